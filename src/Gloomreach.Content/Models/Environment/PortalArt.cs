using Gloomreach.Content.Effects;
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The look of the ways in and out of a dungeon, of teleports and their buttons, and of the stasis field.</summary>
public static class PortalArt
{
    /// <summary>From the middle of the exit to the middle of either post.</summary>
    public const float ExitPostOffset = 1.9f;

    /// <summary>The outer edge of a teleport's pad, and about that of the ring of runes that whirls on it when open.</summary>
    public const float PadRadius = 1.55f;

    /// <summary>
    /// The radius of the pool that spills from the open exit onto the floor at its foot. The mouth of the arch is drawn
    /// where the floor lies behind the wall, so the pool is the part of the opening that the hero can stand in.
    /// </summary>
    public const float ExitPoolRadius = 1.4f;

    /// <summary>Above the arch's threshold slab, so that the slab does not hide the pool.</summary>
    public const float ExitPoolHeight = 0.1f;

    private const float VortexHeight = 2.2f;
    private const float VortexRadius = 1.9f;

    /// <summary>The slab under the arch reaches this far toward the camera, so that the whole pool lies on it.</summary>
    private const float ThresholdFront = -2.7f;

    private const float ThresholdDepth = 4.2f;

    /// <summary>How far out the outer ring of the runes sprite lies, as a share of half its size.</summary>
    public const float RunesRim = 0.96f;

    /// <summary>Where the arms of the swirl sprite fade out, as a share of half its size.</summary>
    public const float SwirlRim = 0.8f;

    /// <summary>The exit leans away from the camera, which would otherwise see little of it but its top.</summary>
    private const float ExitLean = 22;

    /// <summary>The middle of the exit's pool, on the threshold under the mouth of the arch.</summary>
    public static Vector3 ExitPoolCenter { get; } = new(0, ExitPoolHeight, -0.7f);

    private static readonly Mesh Dais = MeshBuilder.Define(m =>
    {
        m.Cylinder(DarkStone, 2.3f, 0.08f, 12, top: 2.2f).Mottle();
        m.Slab(Stone, 0.86f, 0.14f, 0.5f, 0.06f).At(0, 0, 1.98f).Around(12).Yaw(15).Mottle();
        m.Disc(Navy.Shade(0.6f), 1.7f, 12).At(0, 0.09f, 0);
        m.Gem(HeroCyan, 0.16f, 0.3f).At(0, 0.12f, 2.02f).Glow(0.8f).Around(6);
    });

    private static readonly Mesh Arch = MeshBuilder.Define(m =>
    {
        m.Slab(DarkStone, 5.8f, 0.14f, ThresholdDepth, 0.08f).At(0, 0, ThresholdFront + (ThresholdDepth / 2));
        m.Block(Stone, 1.3f, 1.1f, 1.5f, bevel: 0.15f).Taper(0.8f).At(ExitPostOffset, 0, 0).Mirror();
        m.Group(ring =>
        {
            ring.Cone(Ink, VortexRadius, 0.02f, 12).FadeUp(Navy).At(0, -0.2f, 0).Glow();
            ring.Blade(Navy.Shade(1.25f), 0.02f, Stars.Outline(6, 1.5f, 0.55f)).Turn(90, 0, 0).At(0, -0.15f, 0).Glow();
            ring.Gem(Teal, 0.3f, 0.2f, 6).At(0, -0.1f, 0).Glow(0.7f);
            ring.Torus(Stone, VortexRadius + 0.1f, 0.75f).Mottle();
            ring.Gem(Gold, 0.24f, 0.4f).At(0, 0.4f, VortexRadius + 0.1f).Glow(0.6f).Around(6);
            ring.Cone(Stone, 0.42f, 0.9f, 4).Aim(0, 0, 1).At(0, 0, VortexRadius + 0.3f).Around(6);
        }).Turn(ExitLean - 90, 0, 0).At(0, VortexHeight, 0.3f);
    });

    private static readonly Mesh Pad = MeshBuilder.Define(m =>
    {
        m.Cylinder(Stone, PadRadius, 0.12f, 8, top: 1.45f).Mottle();
        m.Disc(Ink, 1.15f, 8).At(0, 0.13f, 0);
        m.Block(PaleStone, 0.4f, 0.6f, 0.4f, bevel: 0.06f).Taper(0.6f).At(0, 0, 1.45f).Around(4).Yaw(45);
    });

    private static readonly Mesh PadGems =
        MeshBuilder.Define(m => m.Gem(White, 0.17f, 0.5f).At(0, 0.85f, 1.45f).Glow(0.7f).Around(4).Yaw(45));

    private static readonly Mesh Plate = MeshBuilder.Define(m =>
    {
        m.Slab(DarkIron, 1.8f, 0.12f, 1.8f, 0.08f);
        m.Cylinder(Bronze, 0.78f, 0.16f, 10);
        m.Disc(Ink, 0.6f).At(0, 0.17f, 0);
    });

    private static readonly Mesh Cap =
        MeshBuilder.Define(m => m.Lathe(White, 10, (0.6f, 0.1f), (0.6f, 0.4f), (0.42f, 0.52f)).Glow(0.45f).Outlined());

    private static readonly Mesh Pedestal = MeshBuilder.Define(m =>
    {
        m.Cylinder(Stone, 1.4f, 0.14f, 8, top: 1.25f).Mottle();
        m.Cylinder(Bronze, 0.8f, 0.2f, 8, top: 0.7f);
        m.Tube(Gold, 0.16f, 0, new(0, 0.1f, 1.1f), new(0, 0.55f, 1.35f), new(0, 1.05f, 1.2f)).Around(4).Yaw(45);
    });

    public static SceneObject ArrivalDais(SceneObject parent)
    {
        SceneObject dais = parent.AddPart("Dais", Dais);
        dais.AddChild("Runes", Directions.Up * 0.05f).AddDecal(SpriteShape.Runes, HeroCyan.WithAlpha(0.45f), 3.3f).Spin = 6;
        return dais;
    }

    public static SceneObject ArrivalGlow(SceneObject parent) => Whirl(parent, HeroCyan, 3.8f).Owner;

    public static SceneObject ArrivalFade(SceneObject parent) =>
        parent.AddEffect("Fade", Emitters.Shockwave(HeroCyan, 6), Emitters.Rising(SpriteShape.Star, HeroCyan, 12, 1.5f)).Owner;

    public static SceneObject ExitArch(SceneObject parent) => parent.AddModel("Arch", Arch);

    /// <summary>What fills the arch once the exit is open.</summary>
    public static SceneObject ExitVortex(SceneObject arch)
    {
        var middle = new Vector3(0, VortexHeight + 0.6f, -0.15f);
        SceneObject vortex = arch.AddEffect(
            "Vortex", [.. Spectacles.Triumph(2.6f), Emitters.Motes(Gold, 2.2f, 18), Emitters.Motes(HeroCyan, 1.6f, 10)]).Owner;
        vortex.AddGlow(Teal.WithAlpha(0.35f), 7, middle).Pulse = 0.08f;
        vortex.Add(new SpriteRenderer { Shape = SpriteShape.Swirl, Color = Teal, Size = 3.7f, Offset = middle, Spin = 160 });
        vortex.Add(new SpriteRenderer { Shape = SpriteShape.Swirl, Color = HeroCyan, Size = 2.2f, Offset = middle, Spin = 280 });
        vortex.Add(new PointLight { Color = Teal, Intensity = 0.6f, Range = 9, Offset = new(0, 2.5f, -1.5f), Flicker = 0.1f });
        SceneObject pool = vortex.AddChild("Pool", ExitPoolCenter);
        pool.AddDecal(SpriteShape.Disc, Ink.WithAlpha(0.55f), ExitPoolRadius * 2, isAdditive: false);
        pool.AddDecal(SpriteShape.Glow, Teal.WithAlpha(0.3f), ExitPoolRadius * 2.6f).Pulse = 0.08f;
        pool.AddDecal(SpriteShape.Swirl, Teal.WithAlpha(0.75f), ExitPoolRadius * 1.9f).Spin = 160;
        pool.AddDecal(SpriteShape.Runes, HeroCyan.WithAlpha(0.75f), ExitPoolRadius * 2 / RunesRim).Spin = -30;
        return vortex;
    }

    public static SceneObject TeleportPad(SceneObject parent, Color color)
    {
        SceneObject pad = parent.AddChild("Pad");
        pad.AddModel("Stone", Pad);
        pad.AddPart("Gems", PadGems).Tint = color;
        pad.AddChild("Runes", Directions.Up * 0.1f).AddDecal(SpriteShape.Runes, color.WithAlpha(0.3f), 2.3f);
        return pad;
    }

    public static ParticleEffect TeleportGlow(SceneObject parent, Color color) => Whirl(parent, color, 2.8f);

    public static SceneObject ButtonPlate(SceneObject parent) => parent.AddModel("Plate", Plate);

    public static SceneObject ButtonCap(SceneObject parent, Color color)
    {
        SceneObject cap = parent.AddModel("Cap", Cap);
        cap.Tint = color;
        cap.AddGlow(White.WithAlpha(0.45f), 3, Directions.Up * 0.6f).Pulse = 0.25f;
        return cap;
    }

    public static SceneObject KeyPedestal(SceneObject parent) => parent.AddModel("Pedestal", Pedestal);

    public static SceneObject StasisShell(SceneObject parent, float height)
    {
        SceneObject shell = parent.AddEffect("Shell", Emitters.Motes(Arcane, 1.2f)).Owner;
        shell.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Zone,
            Color = Violet.WithAlpha(0.7f),
            IsAdditive = false,
            Size = 3.3f,
            Offset = Directions.Up * height,
            Pulse = 0.04f,
        });
        shell.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Reticle,
            Color = Violet,
            Size = 3.9f,
            Offset = Directions.Up * height,
            Spin = 40,
        });
        return shell;
    }

    private static ParticleEffect Whirl(SceneObject parent, Color color, float size)
    {
        ParticleEffect whirl = parent.AddEffect("Whirl", Emitters.Motes(color, size / 2.6f, 16));
        SceneObject glow = whirl.Owner;
        glow.LocalPosition = Directions.Up * 0.12f;
        glow.AddDecal(SpriteShape.Glow, color.WithAlpha(0.35f), size * 1.9f).Pulse = 0.1f;
        glow.AddDecal(SpriteShape.Swirl, color.WithAlpha(0.7f), size * 0.85f).Spin = 200;
        glow.AddDecal(SpriteShape.Runes, color.WithAlpha(0.55f), size * 1.15f).Spin = -30;
        glow.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Beam,
            Color = color.WithAlpha(0.3f),
            Size = size * 0.8f,
            Aspect = 1.8f,
            Offset = Directions.Up * 3,
        });
        glow.Add(new PointLight { Color = color, Intensity = 0.5f, Offset = Directions.Up * 1.5f });
        return whirl;
    }
}
