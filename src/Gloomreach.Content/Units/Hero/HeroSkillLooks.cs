/*
 * Supplies the visible side of the hero's skills, which the hero's template wires to the
 * behaviours that run them. IcePatch is a template of its own, with a trigger, a behaviour and a
 * clip that share one radius and one lifetime. The gauge and the effects are built onto the hero
 * instead: auras are whole objects handed over switched off, and the other effects are idle ones
 * that wait to be played.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>What the hero's skills look like in play.</summary>
public static class HeroSkillLooks
{
    private const string Freeze = "Freeze";
    private const float PatchRadius = 1.5f;
    /// <summary>
    /// Goes to both the behaviour and the clip, so that the ice has just faded out when the patch's
    /// time is up.
    /// </summary>
    private const float PatchLifeTime = 3;

    private static readonly Sprite ChargeFill = UnitGauges.Fill(0xFFF3A0, 0xFF9A1F);

    /// <summary>
    /// The crystals stand 1.15 and 1.2 from the centre, inside the patch radius of 1.5. The yaw of
    /// 17 keeps the ring of five out of step with the ring of three.
    /// </summary>
    private static readonly Mesh IceCrystals = MeshBuilder.Define(m =>
    {
        m.Cone(Palette.Ice, 0.2f, 0.65f, 4).FadeUp(Palette.White).Turn(22, 0, 0).At(0, 0, 1.15f).Around(3).Glow(0.35f);
        m.Cone(Palette.Ice, 0.14f, 0.38f, 4).FadeUp(Palette.White).Turn(30, 0, 0).At(0, 0, 1.2f).Yaw(17).Around(5).Glow(0.35f);
    });

    /// <summary>
    /// Key times are fractions of the clip. With 3 seconds, the ice overshoots to 1.08 at 0.15 s,
    /// settles at 0.27 s, starts to fade at 2.25 s and to shrink at 2.55 s.
    /// </summary>
    private static readonly AnimationClip[] FreezeAndMelt =
    [
        new AnimationClip(Freeze, PatchLifeTime)
            .Scale("Ice", Curves.Keys((0, 0.2f), (0.05f, 1.08f), (0.09f, 1), (0.85f, 1), (1, 0.6f)))
            .Fade("Ice", Curves.Keys((0.75f, 1), (1, 0))),
    ];

    public static Template IcePatch { get; } = new("IcePatch", patch =>
    {
        patch.Layer = Layers.IgnoreRaycast;
        patch.Add(new SphereCollider { Radius = PatchRadius, IsTrigger = true });
        patch.Add(new PlayerIceGroundElementBehaviour { lifeTime = PatchLifeTime });
        // The clip finds this part by its name, so "Ice" must stay the same here and in
        // FreezeAndMelt. The decals hang from the part and not from the patch, to go along with
        // it.
        SceneObject ice = patch.AddPart("Ice", IceCrystals);
        // 1.5 * 2 = 3 across, so the mark on the floor matches the trigger sphere.
        ice.AddDecal(SpriteShape.Zone, Palette.HeroCyan.WithAlpha(0.38f), PatchRadius * 2, isAdditive: false);
        ice.AddDecal(SpriteShape.Snowflake, Palette.Ice.WithAlpha(0.25f), PatchRadius * 1.4f, isAdditive: false);
        patch.Add(new KeyframePlayer { Clips = FreezeAndMelt, AutoPlay = Freeze, AutoPlayLoops = false });
    });

    /// <summary>Adds the charged shot's gauge, hidden, under a health bar.</summary>
    public static Slider AddChargeGauge(SceneObject healthBar)
    {
        Slider gauge = UnitGauges.AddGauge(healthBar, "Charge", new Vector2(0, -8), new Vector2(46, 8), ChargeFill);
        gauge.Owner.SetActive(false);
        return gauge;
    }

    public static void AddSkillEffects(SceneObject hero, SceneObject holder) => hero.Add(new PlayerSkillEffectsBehaviour
    {
        bloodRageAura = AddAura(holder, "BloodRage", SpriteShape.Swirl, Palette.HostileRed, 3.4f,
            Emitters.Motes(Palette.Red, 1.1f, 10) with { Shape = SpriteShape.Shard, Area = EmitterArea.Ring, Orbit = 260 }),
        berserkAura = AddAura(holder, "Berserk", SpriteShape.Rays, Palette.Fire, 4.2f,
            Emitters.Flames(1, 22, 0.8f) with { Area = EmitterArea.Ring, IsAdditive = true, Color = Palette.Orange }),
        ghostWalkAura = AddAura(holder, "GhostWalk", SpriteShape.Glow, Palette.Ghost, 4,
            Emitters.Flames(0.7f, 16)
                with
            { IsAdditive = true, Color = Palette.Ghost, EndColor = Palette.Teal, IsLeftBehind = true }),
        angelBuffAura = AddAura(holder, "AngelBuff", SpriteShape.Runes, Palette.FireCore, 3.2f,
            Emitters.Motes(Palette.FireCore, 1.1f, 6)),
        skillGainedEffect = holder.AddIdleEffect(
            "SkillGained",
            Emitters.Runes(Palette.Arcane, 4.2f),
            Emitters.Pillar(Palette.Arcane.WithAlpha(0.5f), 2.8f),
            Emitters.Rising(SpriteShape.Star, Palette.Arcane, 16, 1.4f)),
        healEffect = holder.AddIdleEffect("Healed", Emitters.Rising(SpriteShape.Plus, Palette.LootGreen, 6, 1.1f)),
        shieldBrokenEffect = holder.AddIdleEffect(
            "ShieldBroken",
            [.. Particles.Burst(Palette.Gold, 5.5f).Raised(1.3f), Emitters.Debris(Palette.Gold, 14, 12) with { Radius = 1.3f }]),
        footstepsEffect = holder.AddIdleEffect(
            "Footsteps",
            Emitters.Puffs(Palette.PaleStone.WithAlpha(0.35f), 0, 0.55f) with { Rate = 14, Life = 0.4f, IsLeftBehind = true }),
    });

    /// <summary>
    /// The decal goes onto the effect's own object, so one SetActive shows or hides particles and
    /// mark together.
    /// </summary>
    private static SceneObject AddAura(
        SceneObject holder, string name, SpriteShape mark, Color color, float size, Emitter particles)
    {
        SceneObject aura = holder.AddEffect(name, particles).Owner;
        aura.AddDecal(mark, color.WithAlpha(0.6f), size).Spin = 90;
        aura.SetActive(false);
        return aura;
    }
}
