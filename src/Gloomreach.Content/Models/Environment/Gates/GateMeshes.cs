/*
 * Builds the meshes that GateArt sets in doorways, one set per theme, and hands them out by theme.
 * The constructor stores the theme's style and winter flag, then gives MeshBuilder.Define a recipe
 * for each mesh; GateArt fetches a set through Of and adds movement, glow and particles. The
 * padlock's shackle looks the same in all themes, so it is one static mesh, kept apart from the
 * body so that a clip can lift and turn it alone.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>One theme's gates. All are deep and marked on top, since in a side wall the camera sees them edge on.</summary>
internal sealed class GateMeshes
{
    /// <summary>
    /// Of indexes this array by the number of the theme, and GetValues yields the themes sorted by
    /// that number, so the values of Theme must run from 0 without gaps. Static initializers run
    /// from top to bottom, so these constructors finish before Shackle is set and must not read it.
    /// </summary>
    private static readonly GateMeshes[] Sets = [.. Enum.GetValues<Theme>().Select(theme => new GateMeshes(theme))];

    private readonly ThemeStyle style;
    private readonly bool isWinter;

    private GateMeshes(Theme theme)
    {
        // Both fields come before the Define calls because the Build methods read them.
        style = ThemeStyle.Of(theme);
        isWinter = theme == Theme.Snow;
        Door = MeshBuilder.Define(BuildDoor);
        SideDoor = MeshBuilder.Define(BuildSideDoor);
        Barricade = MeshBuilder.Define(BuildBarricade);
        LockedGate = MeshBuilder.Define(BuildLockedGate);
        BranchGate = MeshBuilder.Define(BuildBranchGate);
        GatePart = MeshBuilder.Define(BuildGatePart);
        LockBody = MeshBuilder.Define(BuildLockBody);
        Fire = MeshBuilder.Define(m => Fires.Flame(m, style.Flame).Scale(0.85f));
    }

    public static Mesh Shackle { get; } =
        MeshBuilder.Define(m => m.Torus(Steel, 0.42f, 0.22f, 7, arc: 220).Turn(-90, 0, 0).Scale(1, 1.5f, 1).At(0, 0.3f, 0));

    public Mesh Door { get; }

    public Mesh SideDoor { get; }

    public Mesh Barricade { get; }

    public Mesh LockedGate { get; }

    public Mesh BranchGate { get; }

    public Mesh GatePart { get; }

    public Mesh LockBody { get; }

    public Mesh Fire { get; }

    private Color Metal => isWinter ? Ice : Iron;

    public static GateMeshes Of(Theme theme) => Sets[(int)theme];

    private void BuildDoor(MeshBuilder m)
    {
        // The sockets use the same start and step as the spears below, x = -1.6 to 1.6 in steps of
        // 0.8, so the two lines must change together.
        m.Cylinder(DarkIron, 0.3f, 0.14f, 6).At(-1.6f, 0, 0).Repeat(5, 0.8f, 0, 0).NoOutline();
        Spear(m).At(-1.6f, 0, 0).Repeat(5, 0.8f, 0, 0);
        m.Box(Metal.Shade(0.85f), 3.96f, 0.26f, 0.2f).At(0, 1.2f, 0);
        Relics.Skull(m, Bone, HostileRed).Scale(1.3f).At(0, 0.85f, -0.32f).MirrorZ();
    }

    private void BuildSideDoor(MeshBuilder m)
    {
        m.Block(DarkIron, 3.96f, 0.14f, 1.6f).NoOutline();
        // A lean of 32 degrees crosses the 0.6 to the middle after a rise of 0.6 / tan 32 = 0.96,
        // so the two mirrored rows meet just under the bar at 1.15.
        Spear(m).Turn(32, 0, 0).At(-1.6f, 0, -0.6f).Repeat(5, 0.8f, 0, 0).MirrorZ();
        m.Box(Metal.Shade(0.85f), 3.96f, 0.3f, 0.3f).At(0, 1.15f, 0);
        m.Gem(HostileRed, 0.3f, 0.8f, 5).At(0, 1.75f, 0).Glow(0.6f).Outlined();
    }

    private Shape Spear(MeshBuilder m) =>
        m.Lathe(Metal, 4, (0.15f, 0), (0.15f, 2.05f), (0.27f, 2.2f), (0, 3.05f)).FadeUp(isWinter ? Snow : Steel).Yaw(45);

    private void BuildBarricade(MeshBuilder m)
    {
        Color timber = isWinter ? Color.Lerp(Wood, Iron, 0.35f) : Wood;
        // The warp gives each stake its own height by hashing the index of its 0.65 wide cell. The
        // first stake spans x = -1.92 to -1.32 and its cell -1.95 to -1.3, so all its points share
        // one index; a new start, step or radius must keep each stake inside its cell.
        m.Lathe(timber, 6, (0.3f, 0), (0.3f, 1.5f), (0, 2.15f)).Paint(isWinter ? Snow : Parchment, point => point.Y > 1.55f)
            .At(-1.62f, 0, 0).Repeat(6, 0.65f, 0, 0)
            .Warp(point => point with { Y = point.Y * (0.85f + 0.3f * Noise.Hash((int)((point.X + 1.95f) / 0.65f))) })
            .Mottle(0.08f);
        // Turned round for the back rather than mirrored, so the crossed planks slant the same way
        // from either side.
        m.Group(face =>
        {
            face.Box(PaleWood, 3.7f, 0.38f, 0.14f, bevel: 0.04f).Turn(0, 0, 11).At(0, 0.85f, -0.36f);
            face.Box(PaleWood.Shade(0.85f), 3.5f, 0.36f, 0.14f, bevel: 0.04f).Turn(0, 0, -14).At(0, 0.85f, -0.48f);
            face.Ball(DarkIron, 0.09f, 4).At(0, 0.85f, -0.56f).NoOutline();
            face.Lathe(timber, 5, (0.17f, 0), (0.17f, 0.9f), (0, 1.3f)).Paint(Parchment, point => point.Y > 0.9f).Aim(0, 1, -0.8f)
                .At(1.25f, 0, 0).Mirror();
        }).Around(2);
    }

    private void BuildLockedGate(MeshBuilder m)
    {
        Color planks = isWinter ? Navy.Shade(1.4f) : Crimson;
        m.Group(leaf =>
        {
            // Heights fall by the square of i, to 2.45, 2.33 and 1.97, which rounds the top of the
            // gate.
            for (int i = 0; i < 3; i++)
            {
                leaf.Block(planks.Shade(1.15f - 0.12f * i), 0.62f, 2.45f - 0.12f * i * i, 0.75f, bevel: 0.08f)
                    .At(0.33f + 0.63f * i, 0, 0);
            }

            leaf.Box(Gold, 1.9f, 0.22f, 0.86f).At(0.99f, 0.45f, 0).Repeat(2, 0, 1.1f, 0).NoOutline();
            // The spikes step down evenly, to 2.45, 2.21 and 1.97: the outer two stand on their
            // planks and the middle one sinks 0.12 into its own.
            leaf.Cone(isWinter ? Snow : Gold, 0.22f, 0.45f, 4).At(0.33f, 2.45f, 0).Repeat(3, 0.63f, -0.24f, 0);
        }).Mirror();
        // Built lying flat, with the keyhole 0.01 above the 0.12 thick plate so that it is not
        // buried, then stood upright.
        m.Group(plate =>
        {
            plate.Cylinder(Gold, 0.5f, 0.12f);
            Keyhole(plate).At(0, 0.13f, 0);
        }).Turn(-90, 0, 0).At(0, 1.1f, -0.42f).MirrorZ();
    }

    private void BuildBranchGate(MeshBuilder m)
    {
        Color stone = isWinter ? Ice.Shade(0.6f) : DarkStone;
        m.Extrude(stone, 1, (-1.95f, 0), (1.95f, 0), (1.95f, 1.7f), (1, 2.4f), (-1, 2.4f), (-1.95f, 1.7f))
            .FadeUp(stone.Shade(1.4f));
        m.Group(face =>
        {
            Relics.Skull(face, Bone, Violet).Scale(1.7f).At(0, 0.6f, -0.6f);
            face.Blade(Arcane, 0.1f, (0, -0.45f), (0.22f, 0), (0, 0.45f), (-0.22f, 0)).At(1.25f, 1, -0.52f).Glow().Mirror();
        }).MirrorZ();
        m.Gem(Violet, 0.38f, 1.2f, 5).FadeUp(Arcane).At(0, 2.85f, 0).Glow(0.6f).Outlined();
        m.Tube(Bone, 0.26f, 0, new(1.3f, 1.9f, 0), new(1.7f, 2.6f, 0), new(1.35f, 3.2f, 0)).Mirror();
    }

    private void BuildGatePart(MeshBuilder m)
    {
        Color stone = isWinter ? Ice : style.Capstone;
        m.Block(style.Stone.Shade(0.8f), 3.96f, 0.3f, 1.3f, bevel: 0.1f);
        // Starts at y = 0.3, the top of the base block. Four stones 0.98 apart span 2.94, hence
        // the start at -1.47.
        m.Lathe(stone.Shade(0.65f), 4, (0.66f, 0.3f), (0.56f, 1.5f), (0, 2.1f)).FadeUp(stone.Shade(1.1f)).At(-1.47f, 0, 0)
            .Repeat(4, 0.98f, 0, 0);
        m.Box(DarkIron, 3.9f, 0.25f, 0.98f).At(0, 0.95f, 0);
    }

    private void BuildLockBody(MeshBuilder m)
    {
        m.Box(Gold, 1.35f, 1.3f, 0.85f, bevel: 0.16f).Glow(0.25f).Outlined();
        // The bands are 0.06 deeper than the body, so they stand out 0.03 at the front and back.
        m.Box(isWinter ? Snow : Bronze, 0.16f, 1.1f, 0.91f).At(0.5f, 0, 0).Mirror().NoOutline();
        Keyhole(m).Scale(1.2f).Turn(-90, 0, 0).At(0, 0, -0.44f).MirrorZ();
    }

    /// <summary>
    /// Lies flat with its round end towards +z; callers turn it by -90 about x, which brings that
    /// end to the top.
    /// </summary>
    private static Shape Keyhole(MeshBuilder m) => m.Group(hole =>
    {
        hole.Disc(Ink, 0.17f, 6).At(0, 0, 0.1f);
        hole.Face(Ink, new(-0.13f, 0, -0.3f), new(0, 0, 0.2f), new(0.13f, 0, -0.3f));
    });
}
