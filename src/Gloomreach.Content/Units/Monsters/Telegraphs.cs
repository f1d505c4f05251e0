/*
 * Builds the warnings that come before attacks. Most methods make a warning object and a release
 * effect on the weapon's own child and pass them to Watch, which hides the warning and adds the
 * behaviour that ties both to the weapon and the AI. Blows and rings then adjust the lead time or
 * range of what Watch returns. Death blasts and dashes have behaviours of their own and hide their
 * objects themselves. The mind must be on the unit before an attack is given its warning, and
 * DashingMind adds the soldier's.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>How each kind of attack shows itself before it can hurt.</summary>
internal static class Telegraphs
{
    private static readonly Color Danger = Palette.HostileRed;

    /// <summary>A red circle of the monster's reach, and a stroke through it.</summary>
    public static void WarnOfBlow(this MonsterBuilder monster, WeaponBase weapon)
    {
        // Measured centre to centre: both bodies' radii and twice the stand-off of 0.3. A monster
        // of radius 0.85 reaches 1.45 plus the hero's radius. The decal takes the full width,
        // hence the doubling below.
        float reach = monster.Reach;
        SceneObject warning = weapon.Owner.AddChild("Warning");
        warning.AddDecal(SpriteShape.Zone, Danger.WithAlpha(0.6f), reach * 2, isAdditive: false);

        Emitter stroke = Emitters.Flash(Color.White, reach * 1.7f) with
        {
            Shape = SpriteShape.Slash,
            Facing = SpriteFacing.Ground,
            Offset = new Vector3(0, 1, reach * 0.4f),
            Life = 0.25f,
            EndColor = Danger,
        };
        EnemyAttackTelegraphBehaviour telegraph = monster.Watch(weapon, warning, weapon.Owner.AddIdleEffect("Stroke", stroke));
        telegraph.leadTime = 0.35f;

        // A soldier's attack distance is that of its dash, far beyond the reach of its arm.
        if (monster.Unit.Find<EnemyMiniBossSkeletonSoldierAIBehaviour>() is { } soldier)
        {
            // Read once, here, so a distance set on the soldier afterwards would not reach the
            // telegraph.
            telegraph.range = soldier.distanceForMeleeChasing;
        }
    }

    /// <summary>Light that gathers at the monster's mouth.</summary>
    public static void WarnOfShots(this MonsterBuilder monster, WeaponBase weapon, Color color) =>
        monster.Charge(weapon, color, new Vector3(0, ShotBuilder.FlightHeight + 0.2f, monster.Model.Radius + 0.4f));

    /// <summary>A fuse that sputters over the monster's head.</summary>
    public static void WarnOfLob(this MonsterBuilder monster, WeaponBase weapon) =>
        monster.Charge(weapon, Palette.Fire, new Vector3(0, monster.Model.Height, 0.3f));

    /// <summary>An arrow for every shot, so that the gaps can be seen before the ring is let go.</summary>
    public static void WarnOfRing(this MonsterBuilder monster, WeaponBase weapon, float[] headings)
    {
        // More than eight arrows need a wider circle. With a model radius of 1, twelve arrows at
        // 2.1 would have 1.1 each, exactly their own size, and would touch; at 3 they have about
        // 1.57.
        float radius = monster.Model.Radius + (headings.Length > 8 ? 2 : 1.1f);
        SceneObject warning = AddArrows(weapon, headings, radius);
        ParticleEffect slam = weapon.Owner.AddIdleEffect("Slam", Emitters.Shockwave(Palette.HostileMagenta, radius * 2.6f));
        EnemyAttackTelegraphBehaviour telegraph = monster.Watch(weapon, warning, slam);
        telegraph.leadTime = 0.9f;
        // Replaces the range that Watch chose, so the ring is announced however far away the hero
        // is.
        telegraph.range = float.PositiveInfinity;
    }

    /// <summary>The same arrows around a wounded monster that will burst when it dies.</summary>
    public static void WarnOfDeathBlast(this MonsterBuilder monster, WeaponBase weapon, float[] headings)
    {
        float radius = monster.Model.Radius + 1.4f;
        SceneObject warning = AddArrows(weapon, headings, radius);
        foreach (float heading in headings)
        {
            // A second, larger arrow pulses 0.9 beyond each of the first. It hangs on the same
            // warning, so the two show and hide together.
            SpriteRenderer outer = warning.AddLaunchPoint(heading, radius + 0.9f)
                .AddDecal(SpriteShape.Chevron, Palette.HostileMagenta, 1.6f, isAdditive: false);
            (outer.Pulse, outer.PulseRate) = (0.25f, 3);
        }

        // Watch plays no part here, so the arrows are hidden by hand. The behaviour follows the
        // unit's life instead of its AI, and the builder's constructor has already added the
        // LifeHandler.
        warning.SetActive(false);
        weapon.Owner.Add(new EnemyDeathBlastTelegraphBehaviour { lifeHandler = monster.Unit.Get<LifeHandler>(), warning = warning });
    }

    /// <summary>Gives a soldier its wind-up, the dust of its charge and the lane that it will take.</summary>
    public static EnemyMiniBossSkeletonSoldierAIBehaviour DashingMind(
        this MonsterBuilder monster, float windUpTime, float knockback)
    {
        SceneObject unit = monster.Unit;
        float size = monster.Model.Radius;
        SceneObject rush = unit.AddEffect(
            "Rush",
            Emitters.Puffs(Palette.PaleStone.WithAlpha(0.5f), 0, size) with { Rate = 22, IsLeftBehind = true },
            Emitters.Wake(Danger, size) with { Offset = Directions.Up }).Owner;
        rush.SetActive(false);
        // Lasts as long as the soldier's dashWaitTime below, as both take windUpTime; keep them
        // equal, or the light and the wait would end apart.
        Emitter windUp = Gathering(Danger, size * 2.4f) with { Duration = windUpTime, Offset = Directions.Up };

        // The melee distance is the reach that WarnOfBlow draws, so the soldier's strike and its
        // red circle agree.
        EnemyMiniBossSkeletonSoldierAIBehaviour soldier = monster.Mind(new EnemyMiniBossSkeletonSoldierAIBehaviour
        {
            distanceForMeleeAttack = monster.Reach,
            dashPreparingEffect = unit.AddIdleEffect("WindUp", windUp),
            dashPerformingEffect = rush,
            dashWaitTime = windUpTime,
            dashPerformTime = 0.9f,
            dashSpeed = 0.5f,
            playerKnockbackImpulsePower = knockback,
        });

        // The width of the solid body, not of the model, whose radius may be larger: a body of
        // 0.85 gives a lane of 1.7.
        float width = monster.Radius * 2;
        SceneObject lane = unit.AddChild("DashLane");
        SceneObject strip = lane.AddChild("Strip");
        SpriteRenderer band = strip.AddDecal(SpriteShape.Square, Danger.WithAlpha(0.4f), width, isAdditive: false);
        // Makes the band exactly 1 long whatever its width, for 1.7 times 1/1.7 is 1. Moved
        // forward by half, it runs from 0 to 1 ahead of the strip's origin, so a scale on the
        // strip is directly a length.
        band.Aspect = 1 / width;
        band.Offset = Directions.Forward / 2;
        // The tip is kept apart from the strip, so that stretching the strip does not distort it.
        SceneObject tip = lane.AddChild("Tip");
        tip.AddDecal(SpriteShape.Zone, Danger, width * 1.6f, isAdditive: false);
        tip.AddDecal(SpriteShape.Chevron, Palette.FireCore, width * 0.8f, isAdditive: false).Pulse = 0.12f;
        lane.SetActive(false);
        unit.Add(new EnemyDashTelegraphBehaviour { lane = lane, strip = strip, tip = tip });
        return soldier;
    }

    /// <summary>
    /// The ring lies half a unit inside the arrows: for a radius of 2.1 its width is 3.2, a radius
    /// of 1.6. The result is still visible, and the callers see to hiding it.
    /// </summary>
    private static SceneObject AddArrows(WeaponBase weapon, float[] headings, float radius)
    {
        SceneObject warning = weapon.Owner.AddChild("Warning");
        warning.AddDecal(SpriteShape.Ring, Palette.HostileMagenta.WithAlpha(0.6f), (radius * 2) - 1);
        foreach (float heading in headings)
        {
            warning.AddLaunchPoint(heading, radius).AddDecal(SpriteShape.Chevron, Danger, 1.1f, isAdditive: false);
        }

        return warning;
    }

    /// <summary>
    /// The speed is the radius divided by the life, and negative, so each particle starts on the
    /// ring and reaches the centre just as it dies. A radius of 1.35 gives about -3.86. The 0.35
    /// stands in both places and must change in both.
    /// </summary>
    private static Emitter Gathering(Color color, float radius) => new()
    {
        Rate = 26,
        Life = 0.35f,
        Area = EmitterArea.Ring,
        Radius = radius,
        OutwardSpeed = -radius / 0.35f,
        Size = (0.3f, 0.45f),
        Stretch = 0.1f,
        Color = color,
        EndColor = Color.White,
        FadeIn = 0.3f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Everything grows with the solid body: a radius of 0.85 gives a size of 2.25 and a gathering
    /// ring of 1.35.
    /// </summary>
    private static void Charge(this MonsterBuilder monster, WeaponBase weapon, Color color, Vector3 place)
    {
        float size = 1.4f + monster.Radius;
        SceneObject warning = weapon.Owner.AddEffect("Warning", Gathering(color, size * 0.6f)).Owner;
        warning.LocalPosition = place;
        warning.AddGlow(color, size).Flicker = 0.15f;
        warning.Add(new SpriteRenderer { Shape = SpriteShape.Star, Color = Palette.White, Size = size * 0.55f, Spin = 260 });

        ParticleEffect flash =
            weapon.Owner.AddIdleEffect("Flash", Emitters.Flash(color, size * 1.5f), Emitters.Impact(color, size));
        // The flash is a sibling of the warning, not its child, so it must be moved to the same
        // place separately; it can then play while the warning is hidden.
        flash.Owner.LocalPosition = place;
        monster.Watch(weapon, warning, flash);
    }

    /// <summary>
    /// Expects a weapon that is already carried and a unit that already has its AIBehaviour. The
    /// range stays null except for answers to a hit, and callers may overwrite it on the returned
    /// behaviour.
    /// </summary>
    private static EnemyAttackTelegraphBehaviour Watch(
        this MonsterBuilder monster, WeaponBase weapon, SceneObject warning, ParticleEffect release)
    {
        warning.SetActive(false);
        return weapon.Owner.Add(new EnemyAttackTelegraphBehaviour
        {
            weapon = weapon,
            aiBehaviour = monster.Unit.Get<AIBehaviour>(),
            warning = warning,
            releaseEffect = release,

            // The answer to a hit comes from any distance.
            range = weapon.triggerType == WeaponAttackTriggerType.OnTakeDamage ? float.PositiveInfinity : null,
        });
    }
}
