/*
 * Builds its meshes once, when the class is first used, out of four private helpers for crate,
 * strongbox, barrel and sack. The helpers build at the origin, and crates and strongboxes are one
 * unit high, so the y scale of a lower box is also the height at which the next thing stands. Each
 * part is scaled first, then turned, then moved, which keeps its base where At puts it. AddBarrel
 * returns no shape, so a caller that wants to pose a barrel wraps it in a group.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>Crates and barrels, standing on the origin. Bare wood breaks; what is bound in iron does not.</summary>
public static class ObstacleMeshes
{
    /// <summary>
    /// The hoops, rim paint and lid in AddBarrel are literals fitted to this radius and height, so
    /// they must change along with them.
    /// </summary>
    public const float BarrelRadius = 0.8f;
    public const float BarrelHeight = 1.8f;

    /// <summary>The plain barrel, which is also what a mimic passes for.</summary>
    public static Mesh Barrel { get; } = MeshBuilder.Define(m => AddBarrel(m, Wood, Iron));

    public static Mesh Crate { get; } = MeshBuilder.Define(m => AddCrate(m, PaleWood, PaleWood.Shade(1.12f)).Scale(1.5f).Yaw(9));

    public static Mesh CrateStack { get; } = MeshBuilder.Define(m =>
    {
        AddStrongbox(m, Wood).Scale(1.8f, 1.2f, 1.8f);
        // Stands at 1.2 because the box below is one unit high and scaled by 1.2 in y.
        AddStrongbox(m, PaleWood).Scale(1.1f, 0.9f, 1.1f).Yaw(32).At(0.05f, 1.2f, 0);
    });

    public static Mesh BarrelAndCrate { get; } = MeshBuilder.Define(m =>
    {
        AddCrate(m, PaleWood, PaleWood.Shade(1.12f)).Scale(1.1f).Yaw(-12).At(-0.38f, 0, 0.36f);
        m.Group(keg => AddBarrel(keg, PaleWood, Straw)).Scale(0.68f, 0.85f, 0.68f).At(0.48f, 0, -0.42f);
        AddSack(m).At(0.6f, 0, 0.58f);
        // The crate's top is at 1.1, so apples of radius 0.17 centred at 1.2 sink in a little
        // instead of floating.
        m.Ball(Red, 0.17f, 6).At(-0.55f, 1.2f, 0.3f).Repeat(2, 0.3f, 0, 0.16f);
    });

    public static Mesh AppleCrate { get; } = MeshBuilder.Define(m => m.Group(crate =>
    {
        AddCrate(crate, PaleWood, PaleWood.Shade(1.12f)).Scale(1.5f, 1.15f, 1.5f);
        crate.Ball(Red, 0.22f, 6).At(0.27f, 1.28f, 0.27f).Around(4);
        crate.Ball(Leaf, 0.22f, 6).At(0, 1.55f, 0);
    }).Yaw(-11));

    public static Mesh CrateWithSack { get; } = MeshBuilder.Define(m =>
    {
        AddCrate(m, PaleWood, Straw).Scale(1.5f, 1.1f, 1.5f).Yaw(18);
        // Placed at 1.08, just under the crate's top at 1.1, to leave no gap.
        AddSack(m).Scale(1.15f).At(0.1f, 1.08f, -0.05f);
    });

    public static Mesh StackWithKeg { get; } = MeshBuilder.Define(m =>
    {
        AddStrongbox(m, Wood).Scale(1.8f, 1.2f, 1.8f);
        m.Group(keg => AddBarrel(keg, Wood, Iron)).Scale(0.55f).At(-0.3f, 1.2f, 0.2f);
        AddStrongbox(m, PaleWood).Scale(0.6f).Yaw(20).At(0.48f, 1.2f, -0.4f);
    });

    public static Mesh KegsAndCrate { get; } = MeshBuilder.Define(m =>
    {
        AddCrate(m, PaleWood, PaleWood.Shade(1.12f)).Scale(1.05f).Yaw(8).At(0, 0, -0.42f);
        // The scaled keg has a radius of 0.8 * 0.56 = 0.448, just under its offset of 0.46, so it
        // and its mirror image do not touch.
        m.Group(keg => AddBarrel(keg, PaleWood, Straw)).Scale(0.56f, 0.75f, 0.56f).At(0.46f, 0, 0.52f).Mirror();
    });

    private static Shape AddSack(MeshBuilder m) => m.Group(sack =>
    {
        sack.Ball(Parchment, 0.36f, 6).Scale(1, 1.1f, 1).At(0, 0.33f, 0);
        // The neck starts below the ball's top, at 0.33 + 0.36 * 1.1 = 0.726, which hides the
        // join.
        sack.Cylinder(Parchment, 0.08f, 0.22f, 5, top: 0.2f).At(0, 0.68f, 0);
    });

    private static void AddBarrel(MeshBuilder m, Color wood, Color hoop)
    {
        const int Staves = 10;
        // The profile climbs the outside to 1.8, steps in to 0.54 and drops to 1.7, which leaves a
        // raised rim around a sunken lid. The paint test at 1.79 picks out only that rim.
        m.Lathe(
            wood, Staves, (0.62f, 0), (0.77f, 0.5f), (BarrelRadius, 0.9f), (0.77f, 1.3f),
            (0.64f, BarrelHeight), (0.54f, BarrelHeight), (0.54f, 1.7f))
            .Mottle(0.1f).Paint(wood.Shade(1.25f), at => at.Y > 1.79f);
        // Hoops use the same number of sides as the wood so that their facets line up, and
        // slightly larger radii so that the wood does not show through.
        m.Lathe(hoop, Staves, (0.73f, 0.26f), (0.8f, 0.48f)).NoOutline();
        m.Lathe(hoop, Staves, (0.8f, 1.3f), (0.75f, 1.52f)).NoOutline();
        m.Plane(wood.Shade(0.6f), 0.04f, 0.96f).At(0.18f, 1.71f, 0).Mirror();
        m.Cylinder(DarkWood, 0.1f, 0.08f, 6).At(0, 1.7f, 0.22f).NoOutline();
    }

    /// <summary>A crate one unit across.</summary>
    private static Shape AddCrate(MeshBuilder m, Color wood, Color frame) => m.Group(crate =>
    {
        crate.Block(wood.Shade(0.72f), 0.3f, 0.95f, 0.9f).At(-0.3f, 0, 0).Repeat(3, 0.3f, 0, 0).Mottle(0.1f);
        crate.Block(frame, 0.17f, 1, 0.17f).At(0.415f, 0, 0.415f).Around(4);
        // The rail is as long as the gap between posts, 2 * 0.415 - 0.17 = 0.66. Its outer face is
        // at 0.495 against the posts' 0.5, so the two never share a plane.
        crate.Block(frame, 0.66f, 0.16f, 0.15f).At(0, 0, 0.42f).Repeat(2, 0, 0.84f, 0).Around(4).NoOutline();
        crate.Box(wood, 0.15f, 1, 0.06f).Turn(0, 0, 45).At(0, 0.5f, 0.46f).Around(4).NoOutline();
        crate.Box(wood, 0.15f, 0.05f, 1).Yaw(45).At(0, 0.97f, 0).NoOutline();
    });

    private static Shape AddStrongbox(MeshBuilder m, Color wood) => m.Group(box =>
    {
        box.Block(wood, 0.31f, 0.96f, 0.94f, 0.02f).At(-0.31f, 0, 0).Repeat(3, 0.31f, 0, 0).Mottle(0.08f);
        box.Block(Iron, 0.15f, 1, 0.15f).At(0.425f, 0, 0.425f).Around(4);
        // Fitted like the crate's rails: 2 * 0.425 - 0.15 = 0.7 long, with the upper one ending at
        // 0.87 + 0.13 = 1.
        box.Block(Iron, 0.7f, 0.13f, 0.11f).At(0, 0, 0.44f).Repeat(2, 0, 0.87f, 0).Around(4);
        box.Cone(Steel, 0.06f, 0.05f, 4).At(0.425f, 1, 0.425f).Around(4).NoOutline();
    });
}
