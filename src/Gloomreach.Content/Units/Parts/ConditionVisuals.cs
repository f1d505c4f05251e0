using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>How burning, a stun, frost and the magic shield look on a unit.</summary>
public static class ConditionVisuals
{
    // The stars of a stun circle the crown rather than float above it.
    private const float CrownShare = 0.85f;

    // All are made for a unit of radius 1, and scaled to the unit that wears them.
    private static readonly Emitter[] Burning =
    [
        Emitters.Flames(1.1f, 20, 0.8f) with { Area = EmitterArea.Ring, Offset = Directions.Up * 2.2f, Scatter = Directions.Up },
        Emitters.Motes(Palette.Fire, 0.9f) with { Shape = SpriteShape.Glow, Speed = (3, 5) },
    ];

    private static readonly Emitter[] Dizzy =
    [
        new()
        {
            Shape = SpriteShape.Star, IsAdditive = false, Rate = 6, Life = 0.9f,
            Area = EmitterArea.Ring, Radius = 0.95f, Orbit = 380,
            Size = 0.85f, Spin = 200, Color = Palette.Yellow, FadeIn = 0.15f, FadeOut = 0.15f, IsPrewarmed = true,
        },
    ];

    private static readonly Emitter[] Chilled = Particles.Frost(1.4f).Raised(2);

    /// <summary>Adds the hidden visuals of every condition to a unit, and the keeper that shows them.</summary>
    public static EffectsConditionsKeeper AddConditionVisuals(this SceneObject unit, CharacterModel model)
    {
        SceneObject holder = unit.AddChild("Conditions");
        holder.LocalScale = new Vector3(model.Radius);
        float head = model.ApparentHeight * CrownShare / model.Radius;

        SceneObject blaze = holder.AddEffect("Blaze", Burning).Owner;
        blaze.AddDecal(SpriteShape.Glow, Palette.Fire.WithAlpha(0.6f), 4).Flicker = 0.15f;

        SceneObject stun = holder.AddEffect("Stun", Dizzy).Owner;
        stun.LocalPosition = new Vector3(0, head, 0);
        stun.AddDecal(SpriteShape.Swirl, Palette.Yellow.WithAlpha(0.8f), 1.8f).Spin = 420;

        SceneObject slowed = holder.AddEffect("Slowed", Chilled).Owner;
        slowed.AddDecal(SpriteShape.Snowflake, Palette.Ice.WithAlpha(0.8f), 3.2f).Spin = 25;

        SceneObject shield = holder.AddChild("MagicShield", new Vector3(0, head / 2, 0));
        shield.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Zone,
            Color = Palette.Gold.WithAlpha(0.36f),
            Size = head * 0.95f,
            Pulse = 0.03f,
        });

        List<EffectsConditionsKeeper.EffectData> effects =
        [
            new(EffectConditionType.Blaze, blaze),
            new(EffectConditionType.Stun, stun),
            new(EffectConditionType.Slowed, slowed),
            new(EffectConditionType.MagicShield, shield),
        ];
        effects.ForEach(effect => effect.effectObj.SetActive(false));
        return holder.Add(new EffectsConditionsKeeper { effects = effects });
    }
}
