/*
 * Builds the chest meshes once, as static properties, in a common and a locked version. AddBody
 * and AddLid give both versions the same shape and differ by the colours passed in. A lid is
 * modelled forward from its back edge, so a caller places it at Hinge and turns it there to open
 * it, as Closed does without the turn. Static initialisers run from top to bottom, so the colours
 * must stay above the meshes, and Body and Lid above Closed.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The chests, standing on the origin with their fronts to +z. A lid has its origin at the <see cref="Hinge"/>.</summary>
public static class ChestMeshes
{
    public const float Width = 1.9f;
    public const float Depth = 1.36f;
    public const float RimHeight = 0.85f;

    public static readonly Vector3 Hinge = new(0, RimHeight, -Depth / 2);

    private const float BandOffset = 0.6f;

    private static readonly Color Cedar = Color.Hex(0xC4522B);
    private static readonly Color Royal = Color.Hex(0x5B3BB0);

    public static Mesh Body { get; } = MeshBuilder.Define(m => AddBody(m, Cedar, Gold));

    public static Mesh Lid { get; } = MeshBuilder.Define(m =>
    {
        AddLid(m, Cedar, Gold);
        // The lid's front is at z = Depth, as its origin is the back edge. The latch reaches 0.25
        // below the lid and so overlaps the body when closed.
        m.Box(Gold, 0.44f, 0.5f, 0.16f, 0.05f).At(0, 0, Depth + 0.05f);
        m.Box(Ink, 0.1f, 0.2f, 0.04f).At(0, -0.03f, Depth + 0.13f).NoOutline();
    });

    /// <summary>The common chest in one piece, which is also what a mimic passes for.</summary>
    public static Mesh Closed { get; } = MeshBuilder.Define(m =>
    {
        m.Include(Body);
        m.Include(Lid).At(Hinge);
    });

    public static Mesh LockedBody { get; } = MeshBuilder.Define(m => AddBody(m, Royal, Steel));

    public static Mesh LockedLid { get; } = MeshBuilder.Define(m =>
    {
        AddLid(m, Royal, Steel);
        // The bands peak at 0.6 × 1.08 = 0.65, so at 0.72 the gems sit on top of them.
        m.Gem(Gold, 0.17f, 0.5f).At(BandOffset, 0.72f, Depth / 2).Mirror();
        m.Cylinder(Gold, 0.3f, 0.1f, 6).At(0, 0.58f, Depth / 2);
        m.Gem(HostileRed, 0.22f, 0.44f, 6).At(0, 0.72f, Depth / 2).Glow(0.6f);
    });

    /// <summary>Red like the key that opens it.</summary>
    public static Mesh Padlock { get; } = MeshBuilder.Define(m =>
    {
        // The shackle is at the origin and the body hangs below it, so the lock can swing from
        // where it is attached.
        m.Torus(Steel, 0.23f, 0.13f, 8).Turn(90, 0, 0).At(0, -0.1f, 0);
        m.Box(Red, 0.76f, 0.62f, 0.26f, 0.09f).At(0, -0.46f, 0).Glow(0.3f).Outlined();
        m.Disc(Ink, 0.11f, 6).Turn(90, 0, 0).At(0, -0.39f, 0.14f);
        m.Box(Ink, 0.09f, 0.24f, 0.02f).At(0, -0.53f, 0.135f).NoOutline();
    });

    private static void AddBody(MeshBuilder m, Color wood, Color metal)
    {
        m.Block(wood.Shade(0.8f), Width - 0.1f, RimHeight - 0.04f, Depth - 0.1f).FadeUp(wood);
        // This dark sheet lies 0.01 above the solid block and makes an open chest look hollow.
        m.Plane(wood.Shade(0.4f), Width - 0.3f, Depth - 0.3f).At(0, RimHeight - 0.03f, 0);
        m.Block(metal, Width, 0.14f, 0.14f).At(0, RimHeight - 0.14f, (Depth / 2) - 0.07f).MirrorZ();
        m.Block(metal, 0.14f, 0.14f, Depth).At((Width / 2) - 0.07f, RimHeight - 0.14f, 0).Mirror();
        m.Block(metal.Shade(0.85f), 0.24f, RimHeight - 0.14f, Depth).At(BandOffset, 0, 0).Mirror().NoOutline();
        m.Slab(metal.Shade(0.85f), 0.32f, 0.26f, 0.32f, 0.06f).At((Width / 2) - 0.13f, 0, (Depth / 2) - 0.13f).Mirror().MirrorZ();
    }

    private static void AddLid(MeshBuilder m, Color wood, Color metal)
    {
        Vault(wood, Width - 0.06f, 1).Mottle(0.1f, 3);
        Vault(metal, 0.26f, 1.08f).At(BandOffset, 0, 0).Mirror();
        m.Box(wood.Shade(0.45f), Width - 0.3f, 0.02f, Depth - 0.3f).At(0, 0, Depth / 2).NoOutline();

        // The profile's ±0.68 is half of Depth written out, so a new Depth needs new points.
        // Scaling before Yaw enlarges the curve and not the width, which lets the bands stand
        // proud of the wood.
        Shape Vault(Color color, float width, float size) => m
            .Extrude(
                color, width, (-0.68f, 0), (0.68f, 0), (0.66f, 0.22f), (0.5f, 0.47f), (0.19f, 0.6f),
                (-0.19f, 0.6f), (-0.5f, 0.47f), (-0.66f, 0.22f))
            .Scale(size, size, 1).Yaw(90).At(0, 0, Depth / 2);
    }
}
