/*
 * Builds pickup meshes once, when the class is first used. The two keys share AddShank and the two
 * flasks share AddNeck, each adding its own head or body. Parts that need a different glow or no
 * outline stay outside the main group, because Glow and Outlined on a group cover all of it.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The small things worth picking up, each around its origin. Keys and the coin stand in the x-y plane.</summary>
public static class PickupMeshes
{
    /// <summary>
    /// Must stay above the flasks: static initializers run from top to bottom, and AddNeck reads
    /// this colour while the flasks are being built.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0xD8F3FF);

    public static Mesh Coin { get; } = MeshBuilder.Define(m =>
    {
        // The profile dips from 0.11 at the rim to 0.06 inside, which sinks both faces. Paint
        // comes before Turn, so its test sees the coin still lying flat around the y axis.
        m.Lathe(Gold, 10, (0.36f, -0.06f), (0.4f, -0.11f), (0.5f, -0.08f), (0.5f, 0.08f), (0.4f, 0.11f), (0.36f, 0.06f))
            .Paint(Orange, at => at.Flat().Length() < 0.1f).Turn(90, 0, 0).Glow(0.45f).Outlined();
        m.Blade(FireCore, 0.3f, Stars.Outline(4, 0.33f, 0.12f)).Glow(0.7f);
    });

    public static Mesh GateKey { get; } = MeshBuilder.Define(m =>
    {
        m.Group(key =>
        {
            key.Torus(Gold, 0.38f, 0.24f, 8).Turn(90, 0, 0).At(0, 0.55f, 0);
            key.Ball(Yellow, 0.17f, 6).At(0.5f, 0.55f, 0).Mirror();
            key.Gem(Yellow, 0.17f, 0.42f).At(0, 1.08f, 0);
            AddShank(key, Gold, Yellow);
        }).Glow(0.4f).Outlined();
        m.Gem(HeroCyan, 0.2f, 0.5f).At(0, 0.55f, 0).Glow(0.8f);
    });

    public static Mesh ChestKey { get; } = MeshBuilder.Define(m =>
    {
        m.Group(key =>
        {
            key.Torus(Red, 0.42f, 0.24f, 4).Turn(90, 0, 0).At(0, 0.55f, 0);
            AddShank(key, Red, Steel);
        }).Glow(0.4f).Outlined().Scale(0.85f);
        // The gem is outside the scaled group, so its height is worked out by hand: the ring's
        // centre at 0.55 * 0.85 is about 0.47.
        m.Gem(Pink, 0.14f, 0.34f).At(0, 0.47f, 0).Glow(0.8f);
    });

    public static Mesh HealthFlask { get; } = MeshBuilder.Define(m =>
    {
        m.Lathe(Red, 10, (0.3f, -0.55f), (0.56f, -0.33f), (0.64f, 0), (0.55f, 0.26f)).FadeDown(Crimson).Glow(0.5f).Outlined();
        // The shoulder must equal the last radius of the body, which ends at the height of 0.26
        // where the neck begins.
        AddNeck(m, shoulder: 0.55f);
        m.Group(cross =>
        {
            cross.Box(White, 0.46f, 0.15f, 0.1f);
            cross.Box(White, 0.15f, 0.46f, 0.1f);
        }).At(0, -0.06f, 0.6f).Glow(0.8f).MirrorZ();
    });

    public static Mesh ExperienceFlask { get; } = MeshBuilder.Define(m =>
    {
        m.Lathe(Yellow, 6, (0.55f, -0.55f), (0.68f, -0.4f), (0.38f, 0.26f)).FadeDown(Orange).Glow(0.5f).Outlined();
        AddNeck(m, shoulder: 0.38f);
        // The tilt of 22 degrees roughly follows the body's slope, which narrows from 0.68 to 0.38
        // over a height of 0.66.
        m.Blade(White, 0.12f, Stars.Outline(5, 0.26f, 0.11f)).Turn(-22, 0, 0).At(0, -0.12f, 0.5f).Glow(0.8f).MirrorZ();
    });

    public static Mesh OrbHeart { get; } = MeshBuilder.Define(m =>
    {
        m.Ball(Plum, 0.62f, 10).FadeUp(Color.Hex(0xC46BFF)).Facet().Mottle(0.12f).Glow(0.75f).Outlined();
        // Set at the ball's radius on the -z side, so the star shows on that side only.
        m.Blade(White, 0.2f, Stars.Outline(5, 0.42f, 0.18f)).At(0, 0.1f, -0.62f).Glow();
    });

    public static Mesh OrbRing { get; } = MeshBuilder.Define(m =>
    {
        m.Torus(Gold, 0.98f, 0.1f, 14).Glow(0.6f);
        m.Gem(HeroCyan, 0.16f, 0.4f).At(0, 0, 0.98f).Around(2).Glow().Outlined();
    });

    private static void AddShank(MeshBuilder key, Color metal, Color trim)
    {
        // The shaft ends at 0.2, just inside the ring of either key, whose lowest centre line is
        // at 0.17 or lower.
        key.Cylinder(metal, 0.13f, 1.25f, 6).At(0, -1.05f, 0);
        key.Box(trim, 0.44f, 0.14f, 0.3f, 0.04f).At(0, 0.02f, 0);
        key.Box(metal, 0.44f, 0.17f, 0.18f).At(0.28f, -0.92f, 0).Repeat(2, 0, 0.32f, 0);
    }

    private static void AddNeck(MeshBuilder flask, float shoulder)
    {
        flask.Lathe(Glass, 10, (shoulder, 0.26f), (0.2f, 0.5f), (0.2f, 0.7f), (0.3f, 0.74f), (0.3f, 0.84f)).Glow(0.3f).Outlined();
        // The cork starts at 0.84, where the glass ends.
        flask.Cylinder(PaleWood, 0.16f, 0.22f, 6, top: 0.21f).At(0, 0.84f, 0);
    }
}
