/*
 * Describes the traps as templates, each pairing a unit type with a recipe that runs on a
 * TrapBuilder. Trap wraps the recipe: when the template runs it, the builder first gives the root
 * its collider, controllers and bed, and then the recipe adds moving parts, idle effects and the
 * detonation. Simple traps chain builder calls, while AddWhirl and AddSaws also reach into the
 * model or root for what the builder has no call for. Clips come from TrapClips and most bursts
 * from TrapEffects.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using static Gloomreach.SoundController.AssetName;
using static Gloomreach.Traps.TrapController.TrapDetonationType;

namespace Gloomreach.Content.Units;

/// <summary>
/// The traps. Points hurt on entering, pools and fires while one stays, and striped plates go off by the clock.
/// </summary>
public static class TrapTemplates
{
    /// <summary>
    /// The detonation type does more than choose when a trap hurts: ActivationInterval also makes
    /// the builder add the blinking warning, and makes Thrusts hold its part out for nearly the
    /// whole of ActiveSeconds. Heights run from rest through bob to thrust, and a thrust below rest
    /// makes the part fall, as the crusher does from 2.3 to 0. The furnace has no moving part, so
    /// its jet takes ActiveSeconds to burn for as long as the trap is dangerous.
    /// </summary>
    public static IReadOnlyList<UnitObjectsManager.UnitObjectData> All { get; } =
    [
        Trap(UnitType.Trap_Spike1, OnEnter, TrapMeshes.StakePit, trap => trap
            .Thrusts(TrapMeshes.Stakes, rest: -0.05f, bob: 0.1f, thrust: 0.85f)
            .Detonates(IceSpikeTrapInvokation, TrapEffects.Stab(Palette.Wood))),
        Trap(UnitType.Trap_Spike2, ActivationInterval, TrapMeshes.SpikePlate, trap => trap
            .Thrusts(TrapMeshes.Spikes, rest: -0.08f, bob: 0.02f, thrust: 1.1f)
            .Detonates(IceSpikeTrapInvokation, TrapEffects.Clang(Palette.Yellow))),
        Trap(UnitType.Trap_Stone1, OnEnter, TrapMeshes.Rubble, trap => trap
            .Thrusts(TrapMeshes.Stalagmites, rest: -0.1f, bob: 0.05f, thrust: 0.9f)
            .Detonates(BarricadeDestroy, TrapEffects.Stab(Palette.Stone))),
        Trap(UnitType.Trap_Stone2, ActivationInterval, TrapMeshes.CrusherPlate, trap => trap
            .Thrusts(TrapMeshes.Crusher, rest: 2.3f, bob: 2.55f, thrust: 0, speed: 0.55f)
            .Detonates(GolemAttack, TrapEffects.Crush())),
        Trap(UnitType.Trap_Acid1, OnStay, TrapMeshes.AcidPool, trap => trap
            .Animates(TrapMeshes.Froth, new Vector3(0, 0.07f, 0), TrapClips.Froth, Acid)
            .Boils(TrapMeshes.AcidBubble, 6)
            .Idles(Fumes(Palette.Poison))
            .Detonates(TrapAcid1Explosion, TrapEffects.Splash(Palette.Poison))),
        Trap(UnitType.Trap_Acid2, OnEnter, TrapMeshes.Slime, trap => trap
            .Animates(TrapMeshes.GasVents, Vector3.Zero, TrapClips.Vents, Acid)
            .Bubbles(TrapMeshes.AcidBubble, new Vector3(0.38f, 0.3f, 0.38f), new Vector3(-0.38f, 0.3f, -0.38f))
            .Idles(Fumes(Palette.Poison))
            .Detonates(TrapAcid1Explosion, TrapEffects.Spores())),
        Trap(UnitType.Trap_Fire1, ActivationInterval, TrapMeshes.Furnace, trap => trap
            .Idles(Emitters.Flames(0.4f, 6, 0.45f), Embers())
            .Detonates(FireSpinnerTrapInvokation, TrapEffects.FlameJet(trap.ActiveSeconds))),
        Trap(UnitType.Trap_Fire2, OnStay, TrapMeshes.Coals, trap => trap
            .Animates(TrapMeshes.Blaze, new Vector3(0, 0.1f, 0), TrapClips.Blaze, (player, core) =>
                new TrapFire2SkeletalAnimationController { skeletonAnimation = player, trapController = core })
            .Idles(Emitters.Flames(0.5f, 7, 0.7f), Embers())
            .Detonates(TrapFire2Explosion, Particles.Explosion(1.3f))),
        Trap(UnitType.Trap_Lava1, OnStay, TrapMeshes.LavaPool, trap => trap
            .Animates(TrapMeshes.LavaCrust, new Vector3(0, 0.09f, 0), TrapClips.Crust, (player, core) =>
                new TrapLava1SkeletalAnimationController { skeletonAnimation = player, trapController = core })
            .Bubbles(TrapMeshes.LavaBubble, new Vector3(0.35f, 0, -0.2f))
            .Idles(Fumes(Palette.Smoke), Embers())
            .Detonates(TrapFire2Explosion, TrapEffects.Splash(Palette.Fire))),
        Trap(UnitType.Trap_Frost1, OnEnter, TrapMeshes.IcePatch, trap => trap
            .Animates(TrapMeshes.IceCrystals, Vector3.Zero, TrapClips.Crystals, (player, core) =>
                new TrapFrost1SkeletalAnimationController { skeletonAnimation = player, trapController = core })
            .Idles(Particles.Frost(0.7f))
            .Detonates(IceSpikeTrapInvokation, TrapEffects.Freeze())),
        Trap(UnitType.Trap_Frost2, ActivationInterval, TrapMeshes.FrostPlate, trap => trap
            .Thrusts(TrapMeshes.Icicles, rest: -0.05f, bob: 0.05f, thrust: 1.2f)
            .Idles(Fumes(Palette.Ice))
            .Detonates(IceSpikeTrapInvokation, TrapEffects.Freeze())),
        Trap(UnitType.Trap_Water1, OnStay, TrapMeshes.Whirlpool, AddWhirl),
        Trap(UnitType.Trap_Carousel1, OnEnter, TrapMeshes.Carousel, AddSaws),
    ];

    /// <summary>
    /// The bed mesh is fetched when the list is built, but the recipe waits for the template to run
    /// it with a root. The builder's constructor finishes first, so a recipe can count on Model,
    /// the trigger and the controllers.
    /// </summary>
    private static UnitObjectsManager.UnitObjectData Trap(
        UnitType type, TrapController.TrapDetonationType detonation, Mesh bed, Action<TrapBuilder> describe) =>
        new(type, new Template(type.ToString(), root => describe(new TrapBuilder(root, type, detonation, bed))));

    /// <summary>
    /// Serves both acid traps, which is why Froth and Vents share the idle name Idle_Acid.
    /// </summary>
    private static TrapAcid1SkeletalAnimationController Acid(KeyframePlayer player, TrapController core) =>
        new() { skeletonAnimation = player, trapController = core };

    private static Emitter Embers() => Emitters.Motes(Palette.Fire, 0.6f, 5) with { Shape = SpriteShape.Glow };

    /// <summary>
    /// Sparse by design of the numbers: 2.5 puffs a second that live 1 to 1.4 seconds leave about
    /// three in the air at a time.
    /// </summary>
    private static Emitter Fumes(Color color) =>
        Emitters.Puffs(color.WithAlpha(0.3f), 0, 0.7f) with
        {
            Rate = 2.5f,
            Life = (1, 1.4f),
            OutwardSpeed = (0.3f, 1),
            FadeIn = 0.3f,
        };

    /// <summary>
    /// Bypasses Animates, since the fins have no detonation clip and need no controller for one.
    /// </summary>
    private static void AddWhirl(TrapBuilder trap)
    {
        SpriteRenderer swirl = trap.Model.AddDecal(SpriteShape.Swirl, Palette.Ice, 1.7f);
        swirl.Offset = new Vector3(0, 0.06f, 0);
        // The renderer turns the swirl and a clip turns the fins, so their paces are set in
        // separate places.
        swirl.Spin = 260;
        // The name must be Heart, because the tracks in TrapClips.Fins look for it.
        trap.Model.AddPart(TrapBuilder.Heart, TrapMeshes.Fins, new Vector3(0, 0.04f, 0));
        trap.Model.Add(new KeyframePlayer { Clips = TrapClips.Fins, AutoPlay = TrapClips.Spin });
        trap.Bubbles(TrapMeshes.WaterBubble, Vector3.Zero).Detonates(ElectricWallTrapInvokation, TrapEffects.Geyser());
    }

    /// <summary>The whole trap turns, so that only the arm hurts and a well-timed hero slips past.</summary>
    private static void AddSaws(TrapBuilder trap)
    {
        // Sits 0.62 inside the arm's tip; the second saw mirrors X to take the other end at the
        // same height.
        var hub = new Vector3(TrapMeshes.CarouselReach - 0.62f, 1.03f, 0);
        SceneObject root = trap.Model.Ancestor(1);
        var arm = root.Get<BoxCollider>();
        // Reshapes the builder's square trigger into a long, thin arm and keeps its height. With a
        // reach of 2 it would be 3.6 long, stopping 0.2 short of each tip.
        arm.Size = arm.Size with { X = (TrapMeshes.CarouselReach * 2) - 0.4f, Z = 0.6f };
        root.Add(new TrapCarouselSpinBehaviour { unitElement = root.Get<UnitElement>() });
        trap.Model.AddPart(TrapClips.Saw, TrapMeshes.Saw, hub);
        trap.Model.AddPart(TrapClips.OtherSaw, TrapMeshes.Saw, hub with { X = -hub.X });
        trap.Model.Add(new KeyframePlayer { Clips = TrapClips.Saws, AutoPlay = TrapClips.Spin });
        // Slightly wider than the arm's full span of twice the reach, so the marked zone takes in
        // the circle that the trigger sweeps.
        trap.Model.AddDecal(
            SpriteShape.Zone, Palette.HostileRed.WithAlpha(0.6f), TrapMeshes.CarouselReach * 2.1f, isAdditive: false);
        trap.Detonates(MonsterMeleeAttack, TrapEffects.Clang(Palette.Orange));
    }
}
