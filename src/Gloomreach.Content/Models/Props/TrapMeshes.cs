/*
 * Builds, once, separate meshes for the beds of traps and for what comes out of them or turns
 * above them, so that a scene can move the second without the first. A bed has its origin on the
 * floor at the tile's centre and starts from AddBasin or AddWarningPlate, whose frame and colours
 * mark the kind of danger. Many moving parts reach well below their origin, which leaves some of
 * their length under the floor when they are raised. Flat layers are set about 0.01 apart in
 * height so that they do not share a plane.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>
/// The beds that traps lie in and the parts of them that move. All but the carousel are square tiles set into the floor, with
/// no face and no outline, so that none is taken for a monster.
/// </summary>
public static class TrapMeshes
{
    public const float CarouselReach = 1.7f;

    /// <summary>
    /// Shared through Grid by the holes and the spikes, so each spike lines up with its hole.
    /// </summary>
    private const float SpikeGap = 0.52f;

    /// <summary>
    /// These colours must stay above the meshes: static initializers run from top to bottom, and
    /// the meshes read them while being built.
    /// </summary>
    private static readonly Color DeepIce = Color.Hex(0x3E86D6);
    private static readonly Color Bile = Color.Hex(0x3C7A26);
    private static readonly Color Warning = Color.Hex(0xC8343C);
    private static readonly Color Basalt = Color.Hex(0x35283A);

    public static Mesh StakePit { get; } = MeshBuilder.Define(m => AddBasin(m, Ink, Night, DarkWood));

    public static Mesh Stakes { get; } = MeshBuilder.Define(m =>
    {
        foreach ((float x, float z) in new[] { (0, 0), (-0.42f, 0.42f), (0.42f, 0.42f), (-0.42f, -0.42f), (0.42f, -0.42f) })
        {
            // Paint goes on before Aim, so heights are measured along the upright stake, and the
            // red covers the parchment above 0.7. Aim then leans the outer four away from the
            // centre, while the middle one, at (0, 0), stays upright.
            m.Lathe(Wood, 5, (0.17f, -0.9f), (0.2f, 0.2f), (0.09f, 0.7f), (0, 1.05f))
                .Paint(Parchment, at => at.Y > 0.2f).Paint(HostileRed, at => at.Y > 0.7f).Aim(x * 0.45f, 1, z * 0.2f).At(x, 0, z);
        }
    });

    public static Mesh SpikePlate { get; } = MeshBuilder.Define(m =>
    {
        AddWarningPlate(m, DarkIron);
        // The holes have a radius of 0.21 to clear spikes of at most 0.19, and lie at 0.15, just
        // above the plate's surface at 0.14.
        Grid(m.Disc(Night, 0.21f, 6).At(0, 0.15f, 0));
    });

    /// <summary>
    /// Yaw comes before the grid is laid out, so each spike turns about its own axis and not about
    /// the tile's centre.
    /// </summary>
    public static Mesh Spikes { get; } = MeshBuilder.Define(m =>
        Grid(m.Lathe(Iron, 4, (0.17f, -1.1f), (0.19f, 0.05f), (0, 0.68f)).FadeUp(White).Yaw(45)));

    public static Mesh Rubble { get; } = MeshBuilder.Define(m => AddBasin(m, Basalt, HostileRed, Basalt));

    public static Mesh Stalagmites { get; } = MeshBuilder.Define(m =>
    {
        m.Lathe(DarkStone, 5, (0.5f, -1), (0.4f, 0.2f), (0, 1.5f)).Jitter(0.05f).FadeUp(Bone).Facet();
        // Turned before it is moved, so each small one leans about its own foot, and Around
        // repeats the same lean relative to the centre.
        m.Lathe(DarkStone, 5, (0.25f, -1), (0.25f, 0.1f), (0, 0.95f)).FadeUp(Bone).Turn(24, 0, 0).At(0, 0, 0.46f).Around(5)
            .Mottle();
    });

    public static Mesh CrusherPlate { get; } = MeshBuilder.Define(m =>
    {
        AddWarningPlate(m, DarkStone);
        m.Blade(Night, 0.02f, Stars.Outline(6, 0.72f, 0.22f)).Turn(90, 20, 0).At(0, 0.15f, 0).NoOutline();
    });

    /// <summary>A boulder that hangs in the air by the magic in its cracks.</summary>
    public static Mesh Crusher { get; } = MeshBuilder.Define(m =>
    {
        m.Lathe(DarkStone, 7, (0, 0), (0.6f, 0.45f), (0.82f, 0.95f)).Jitter(0.05f).Facet().FadeUp(Stone);
        // The glowing band fills the crack between the two halves of rock, from 0.93 to 1.13. It
        // starts 0.02 inside the lower half and uses the same seven sides.
        m.Cylinder(HostileRed, 0.8f, 0.2f, 7, top: 0.72f).At(0, 0.93f, 0).Glow();
        m.Lathe(Stone, 7, (0.74f, 1.13f), (0.7f, 1.45f), (0.45f, 1.7f)).Jitter(0.04f).Facet().FadeUp(PaleStone).Mottle();
        m.Blade(HostileRed, 0.1f, Stars.Outline(3, 0.44f, 0.13f)).Turn(90, 0, 0).At(0, 1.74f, 0).Glow();
        // Aimed outwards and down, one fang for each of the boulder's seven sides.
        m.Cone(Bone, 0.17f, 0.55f, 4).Aim(0, -0.5f, 1).At(0, 0.78f, 0.62f).Around(7);
    });

    public static Mesh AcidPool { get; } = MeshBuilder.Define(m => AddBasin(m, Bile, Poison, Basalt));

    public static Mesh Froth { get; } = MeshBuilder.Define(m =>
    {
        m.Dome(Poison, 0.26f, 6).FadeUp(Yellow).At(-0.2f, 0, 0.15f).Glow(0.8f);
        // Yaw after At swings the bubble around the centre by 50 degrees, and Around then spreads
        // three copies from there.
        m.Dome(Poison, 0.14f, 5).FadeUp(Yellow).At(0, 0, 0.5f).Yaw(50).Around(3).Glow(0.8f);
    });

    public static Mesh Slime { get; } = MeshBuilder.Define(m => AddBasin(m, Night, Bile, Basalt));

    public static Mesh GasVents { get; } = MeshBuilder.Define(m => m.Group(vent =>
    {
        vent.Lathe(DarkIron, 6, (0.34f, 0), (0.24f, 0.3f), (0.29f, 0.42f)).FadeUp(Iron);
        // Lies 0.01 above the vent's rim so that the glow covers the opening.
        vent.Disc(Poison, 0.21f, 6).At(0, 0.43f, 0).Glow();
    }).At(0.38f, 0, 0.38f).Around(4));

    public static Mesh Furnace { get; } = MeshBuilder.Define(m =>
    {
        AddWarningPlate(m, DarkIron);
        m.Cone(HostileRed, 0.66f, 0.03f).FadeUp(Yellow).At(0, 0.15f, 0).Glow();
        m.Torus(Iron, 0.66f, 0.2f, 8).At(0, 0.22f, 0);
        // Three bars, at x -0.3, 0 and 0.3, cross the glowing cone inside the ring.
        m.Block(Ink, 0.1f, 0.08f, 1.15f).At(-0.3f, 0.2f, 0).Repeat(3, 0.3f, 0, 0).NoOutline();
    });

    public static Mesh Coals { get; } = MeshBuilder.Define(m =>
    {
        AddBasin(m, Crimson, Yellow, Basalt);
        m.Rock(Basalt, 0.2f, sides: 5).At(0, 0.1f, 0.58f).Yaw(15).Around(7);
    });

    public static Mesh Blaze { get; } = MeshBuilder.Define(m =>
    {
        Tongue(0.42f, 1.7f, Orange, FireCore);
        Tongue(0.27f, 1.05f, HostileRed, Yellow).Turn(12, 0, 0).At(0, 0, 0.38f).Around(5);

        // Widest at a quarter of the height: for 0.42 and 1.7 that is at 0.425, and the flame is
        // down to half that width at 1.02. It returns the shape so that the outer five can be
        // leaned and spread.
        Shape Tongue(float radius, float height, Color foot, Color tip) =>
            m.Lathe(foot, 5, (radius * 0.6f, 0), (radius, height * 0.25f), (radius * 0.5f, height * 0.6f), (0, height))
                .FadeUp(tip).Glow().Flicker(0.2f);
    });

    public static Mesh LavaPool { get; } = MeshBuilder.Define(m => AddBasin(m, HostileRed, Yellow, Basalt));

    public static Mesh LavaCrust { get; } = MeshBuilder.Define(m =>
    {
        m.Disc(Basalt, 0.17f, 5).At(0, 0.02f, 0.55f).Around(3);
        m.Cone(Fire, 0.3f, 0.3f, 5).FadeUp(FireCore).Glow();
        m.Cone(HostileRed, 0.17f, 0.17f, 4).Lean(0, 0.2f).FadeUp(Yellow).At(0, 0, 0.26f).Around(5).Glow();
    });

    public static Mesh IcePatch { get; } = MeshBuilder.Define(m => AddBasin(m, Navy, DeepIce, Basalt));

    public static Mesh IceCrystals { get; } = MeshBuilder.Define(m =>
    {
        Icicle(m, 0.26f, 1.4f);
        Icicle(m, 0.2f, 1).Turn(14, 0, 0).At(0, 0, 0.48f).Around(6);
    });

    public static Mesh FrostPlate { get; } = MeshBuilder.Define(m =>
    {
        AddWarningPlate(m, Navy);
        m.Group(arm =>
        {
            arm.Plane(Ice, 0.09f, 0.55f).At(0, 0, 0.27f);
            // The first At puts the twig's inner end near the origin, so Yaw swings it about that
            // end. The second At slides it 0.28 along the arm, and Mirror adds its partner.
            arm.Plane(Ice, 0.07f, 0.22f).At(0, 0, 0.1f).Yaw(50).At(0, 0, 0.28f).Mirror();
        }).At(0, 0.16f, 0).Around(6).Glow();
    });

    public static Mesh Icicles { get; } = MeshBuilder.Define(m =>
    {
        Icicle(m, 0.24f, 1.9f).At(0.56f, -1.15f, 0.56f).Around(4);
        Icicle(m, 0.18f, 1.6f).At(0, -1.15f, 0.64f).Around(4);
        // Heights are set by the tips: the corner icicles reach -1.15 + 1.9 = 0.75, the side ones
        // 0.45, and this thick middle one only 0.05 at the mesh's own origin.
        Icicle(m, 0.36f, 1.9f).At(0, -1.85f, 0);
    });

    public static Mesh Whirlpool { get; } = MeshBuilder.Define(m => AddBasin(m, Blue, Night, Basalt));

    public static Mesh Fins { get; } = MeshBuilder.Define(m =>
        m.Blade(Crimson, 0.2f, (-0.3f, 0), (0.32f, 0), (0.08f, 0.5f), (-0.36f, 0.78f)).FadeUp(HostileRed).At(0, 0, 0.36f)
            .Around(2));

    public static Mesh Carousel { get; } = MeshBuilder.Define(m =>
    {
        // The hub is stacked from matching ends: the foot stops at radius 0.3 and height 0.7,
        // where the red drum starts, and the cone stands on the drum's top at 1.3. The saws are a
        // mesh of their own.
        m.Lathe(DarkIron, 8, (0.7f, 0), (0.62f, 0.2f), (0.3f, 0.3f), (0.3f, 0.7f));
        m.Lathe(Red, 8, (0.3f, 0.7f), (0.46f, 0.8f), (0.46f, 1.15f), (0.3f, 1.3f)).Mottle();
        m.Cone(Steel, 0.22f, 0.6f).At(0, 1.3f, 0);
        m.Box(DarkWood, 2.3f, 0.2f, 0.26f).At(0, 0.86f, 0);
    });

    public static Mesh Saw { get; } = MeshBuilder.Define(m =>
    {
        // Blade outlines stand in the x-y plane, so the turn of 90 degrees lays the saw flat
        // around the y axis.
        m.Blade(Steel, 0.16f, Stars.Outline(9, 0.66f, 0.42f)).Turn(90, 0, 0).Glow(0.25f).Outlined();
        m.Cylinder(Red, 0.2f, 0.16f, 6);
    });

    public static Mesh AcidBubble { get; } = Bubble(Poison);

    public static Mesh LavaBubble { get; } = Bubble(Orange);

    public static Mesh WaterBubble { get; } = Bubble(Ice);

    private static Mesh Bubble(Color color) =>
        MeshBuilder.Define(m => m.Ball(color, 0.13f, 6).FadeUp(Color.Lerp(color, White, 0.45f)).Glow(0.8f));

    /// <summary>
    /// Takes a shape already posed at the centre, moves it to one corner and repeats it along x and
    /// then z. This gives nine copies, at -0.52, 0 and 0.52 on both axes.
    /// </summary>
    private static Shape Grid(Shape one) => one.At(-SpikeGap, 0, -SpikeGap).Repeat(3, SpikeGap, 0, 0).Repeat(3, 0, 0, SpikeGap);

    /// <summary>
    /// Stands on its origin, swells until 0.45 of its height and ends in a point, so the tip is at
    /// the height passed in.
    /// </summary>
    private static Shape Icicle(MeshBuilder m, float radius, float height) =>
        m.Lathe(DeepIce, 5, (radius * 0.7f, 0), (radius, height * 0.45f), (0, height)).FadeUp(White).Glow(0.35f);

    /// <summary>A plate with a striped edge: the mark of every trap that goes off by the clock.</summary>
    private static void AddWarningPlate(MeshBuilder m, Color color)
    {
        m.Slab(Ink, 1.92f, 0.12f, 1.92f, 0.03f);
        m.Plane(color, 1.56f, 1.56f).At(0, 0.14f, 0);
        // Four dashes, at x -0.81, -0.37, 0.07 and 0.51, fill the border between the inner plate's
        // edge at 0.78 and the slab's at 0.96. The row stops short of the far corner, which leaves
        // that corner to the next side's first dash.
        m.Plane(Warning, 0.24f, 0.15f).At(-0.81f, 0.13f, 0.855f).Repeat(4, 0.44f, 0, 0).Around(4).Glow(0.6f);
    }

    /// <summary>A sunken square with red corners: the mark of every trap that is always dangerous.</summary>
    private static void AddBasin(MeshBuilder m, Color edge, Color middle, Color frame)
    {
        // A four-sided cone of radius 1.18 has its sides about 0.83 from the centre. That is
        // beyond the frame's inner edge at 0.77, so no gap shows. Its peak at 0.08 stays below the
        // frame's top at 0.14, which makes the bed look sunken.
        m.Cone(edge, 1.18f, 0.03f, 4).FadeUp(middle).At(0, 0.05f, 0).Glow(0.8f);
        m.Slab(frame, 1.94f, 0.14f, 0.2f, 0.04f).At(0, 0, 0.87f).Around(4);
        // Mirror marks both ends of one side and Around repeats them on all four, so two strips
        // meet at each corner.
        m.Plane(Warning, 0.42f, 0.15f).At(0.735f, 0.15f, 0.87f).Mirror().Around(4).Glow(0.6f);
    }
}
