/*
 * Films the particle effects as three strips: impacts, magic, and the conditions that a unit can
 * wear. Effect wraps a set of emitters in an exhibit, while Condition builds a character and
 * switches one condition on for it. Both only describe what to build; the work happens when the
 * studio calls the exhibit's delegate with a root object. Both use the same view size, so effects
 * can be compared across the strips.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Units;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The library of particle effects, frame by frame.</summary>
public sealed class EffectShots : IShotSet
{
    public void Take(Studio studio)
    {
        studio.Film("impacts", interval: 0.06f, exhibits:
        [
            Effect("Hit", Particles.Hit(Palette.HeroCyan).Raised(1)),
            Effect("Burst", Particles.Burst(Palette.Gold).Raised(1)),
            Effect("Explosion", Particles.Explosion(1.6f)),
            Effect("Shatter", Particles.Shatter(Palette.Wood)),
            Effect("Slam", Particles.Slam(2.5f, Palette.HostileRed)),
            Effect("Death", Particles.Death(Palette.Bone)),
        ]);
        studio.Film("magic", interval: 0.1f, exhibits:
        [
            Effect("Heal", Particles.Heal()),
            Effect("LevelUp", Particles.LevelUp()),
            Effect("Teleport", Particles.Teleport(Palette.HeroCyan)),
            Effect("Spawn", Particles.Spawn(Palette.HostileMagenta)),
            Effect("Fire", Particles.Fire(1.4f)),
            Effect("Frost", Particles.Frost(1.2f)),
        ]);
        // The values come sorted by their unsigned number, so Skip(1) drops the lowest one. A
        // condition added above it joins the strip without a change here.
        studio.Film("conditions", Enum.GetValues<EffectConditionType>().Skip(1).Select(Condition), interval: 0.15f);
    }

    private static Exhibit Condition(EffectConditionType type) => new($"{type}", root =>
    {
        // The shield is shown on the player's model and the other conditions on a skeleton, so the
        // model must be chosen before the visuals are attached to it.
        UnitType wearer = type == EffectConditionType.MagicShield ? UnitType.Player : UnitType.Enemy_Melee_Skeleton;
        CharacterModel model = root.AddCharacter(wearer);
        EffectsConditionsKeeper keeper = root.AddConditionVisuals(model);
        keeper.Activate(type);
        // The model gets a unit element and a life handler of its own, because no real unit stands
        // behind it. The unit element is added disabled, so it is present without acting as a live
        // unit.
        root.Add(new UnitElement { unitType = UnitType.None, Enabled = false });
        root.Add(new LifeHandler());
    })
    { ViewSize = 4.5f };

    private static Exhibit Effect(string label, Emitter[] emitters) =>
        new(label, root => root.AddEffect(label, emitters)) { ViewSize = 4.5f };
}
