/*
 * Draws shapes as chains of simple pieces, on a grid that runs roughly from -1 to 1 with y up.
 * Each property runs its chain once, when the class is initialised, and then hands out the same
 * finished figure. Order matters around a turn, which moves the pieces already added and leaves
 * later ones where they are drawn. Pieces may overlap freely, but a hole takes away just one layer
 * of fill, so it opens only where a single piece lies.
 */
namespace Gloomreach.Content.Icons;

/// <summary>The figures that the icon font lacks.</summary>
public static class Figures
{
    public static Figure Sword { get; } = UprightSword(Draw).Turn(-45).Build();

    /// <summary>
    /// The first sword is laid over to the right before the second is added upright. The last turn
    /// swings both by 45 degrees, so they end at 45 degrees either side of vertical and cross.
    /// </summary>
    public static Figure Swords { get; } = UprightSword(UprightSword(Draw).Turn(-90)).Turn(45).Build();

    public static Figure Staff { get; } = Draw.Stroke(0.17f, (0, -1), (0, 0.15f))
        .Stroke(0.14f, (-0.36f, 0.62f), (-0.3f, 0.32f), (0, 0.13f), (0.3f, 0.32f), (0.36f, 0.62f))
        .Mirrored((0, 1.15f), (0.2f, 0.7f), (0, 0.36f))
        .Turn(-40).Build();

    public static Figure Robe { get; } = Draw
        .Mirrored(
            (0, 0.5f), (0.26f, 0.95f), (0.56f, 0.8f), (1, 0.02f), (0.66f, -0.2f), (0.43f, 0.26f), (0.36f, 0.05f),
            (0.66f, -0.92f), (0, -1))
        .Build();

    /// <summary>
    /// The stone reaches down to 0.34, into the band, whose top is at 0.4, but stays clear of the
    /// hole, which ends at 0.14.
    /// </summary>
    public static Figure Ring { get; } = Draw.Disc(0, -0.3f, 0.7f).Hole(0, -0.3f, 0.44f)
        .Mirrored((0.24f, 1), (0.44f, 0.74f), (0.1f, 0.34f))
        .Build();

    public static Figure Boot { get; } = Draw
        .Polygon(
            (-0.8f, 0.95f), (0.25f, 0.95f), (0.25f, 0.55f), (0.12f, 0.55f), (0.1f, -0.15f), (0.66f, -0.42f), (0.66f, -0.95f),
            (-0.1f, -0.95f), (-0.2f, -0.8f), (-0.3f, -0.8f), (-0.3f, -0.95f), (-0.72f, -0.95f), (-0.62f, -0.2f), (-0.68f, 0.55f),
            (-0.8f, 0.55f))
        .Disc(0.65f, -0.68f, 0.27f)
        .Build();

    public static Figure Sparkle { get; } = Draw.Star(4, 1, 0.3f).Build();

    public static Figure Rays { get; } = Draw.Star(10, 1, 0.3f).Build();

    /// <summary>
    /// Three points and three equally long inner corners make six corners, 60 degrees apart, with
    /// one at the top.
    /// </summary>
    public static Figure Hexagon { get; } = Draw.Star(3, 1, 1).Build();

    public static Figure Sun { get; } = Draw.Star(16, 1, 0.9f).Build();

    public static Figure Thorns { get; } = Draw.Star(9, 1, 0.76f).Build();

    /// <summary>Its notched end is on the left.</summary>
    public static Figure RibbonTail { get; } =
        Draw.Polygon((-1, 0.72f), (1, 0.72f), (1, -0.72f), (-1, -0.72f), (-0.55f, 0)).Build();

    public static Figure Wings { get; } = Draw
        .Mirrored(
            (0, 0), (0.25f, 0.42f), (1, 0.72f), (0.92f, 0.36f), (0.68f, 0.22f), (0.88f, 0.18f), (0.76f, -0.1f),
            (0.54f, -0.14f), (0.68f, -0.24f), (0.48f, -0.46f), (0.16f, -0.4f), (0, -0.22f))
        .Build();

    public static Figure TwinShots { get; } = Draw.Arrow(0.27f, (-0.5f, -0.85f), (-0.5f, 1))
        .Arrow(0.27f, (0.5f, -0.85f), (0.5f, 1))
        .Build();

    public static Figure FannedShots { get; } = Draw.Arrow(0.22f, (0, -0.75f), (0, 1))
        .Arrow(0.22f, (0, -0.75f), (-1, 0.45f)).Arrow(0.22f, (0, -0.75f), (1, 0.45f)).Build();

    public static Figure SideShots { get; } = Draw.Disc(0, -0.45f, 0.26f).Arrow(0.22f, (0, -0.45f), (0, 0.85f))
        .Arrow(0.22f, (0, -0.45f), (-1.05f, -0.45f)).Arrow(0.22f, (0, -0.45f), (1.05f, -0.45f)).Build();

    public static Figure RearShot { get; } = Draw.Disc(0, 0, 0.27f).Arrow(0.26f, (0, 0), (0, 1.15f))
        .Arrow(0.26f, (0, 0), (0, -1.15f)).Build();

    /// <summary>
    /// The front arrow's round end reaches down to 0.07 and the rear tip stops at -0.05, which
    /// keeps a gap of 0.12 between them.
    /// </summary>
    public static Figure ShotsInARow { get; } = Draw.Arrow(0.26f, (0, 0.2f), (0, 1.2f)).Arrow(0.26f, (0, -1.1f), (0, -0.05f))
        .Turn(-45).Build();

    public static Figure Ricochet { get; } = Draw.Arrow(0.19f, (-0.9f, -0.8f), (-0.5f, 0.55f), (0.2f, -0.55f), (0.95f, 0.9f))
        .Disc(-0.5f, 0.55f, 0.3f).Disc(0.2f, -0.55f, 0.3f).Build();

    public static Figure Rebound { get; } = Draw.Arrow(0.23f, (-0.75f, -0.85f), (0.42f, -0.05f), (-0.85f, 0.95f))
        .Stroke(0.26f, (0.8f, -0.85f), (0.8f, 0.85f)).Build();

    /// <summary>
    /// The hole leaves a thin ring. The later discs add a layer of fill again, so they stay solid
    /// inside the hole.
    /// </summary>
    public static Figure Orbit { get; } = Draw.Disc(0, 0, 0.85f).Hole(0, 0, 0.72f).Disc(0, 0, 0.36f)
        .Disc(0.56f, 0.56f, 0.32f).Disc(-0.56f, -0.56f, 0.32f).Build();

    /// <summary>Bolts bursting out all round from a core.</summary>
    public static Figure Nova { get; } = Enumerable.Range(0, 8)
        .Aggregate(Draw.Disc(0, 0, 0.3f), (figure, _) => figure.Arrow(0.14f, (0, 0.5f), (0, 1.15f)).Turn(45))
        .Build();

    /// <summary>
    /// Gives a new builder at each use; a shared one would carry the pieces of one figure into the
    /// next.
    /// </summary>
    private static FigureBuilder Draw => new();

    /// <summary>
    /// Adds to the builder it is given and returns that same one, so a sword can join pieces that
    /// are already there.
    /// </summary>
    private static FigureBuilder UprightSword(FigureBuilder figure) => figure
        .Mirrored((0, 1.25f), (0.21f, 0.92f), (0.17f, -0.4f))
        .Stroke(0.2f, (-0.4f, -0.44f), (0.4f, -0.44f))
        .Stroke(0.17f, (0, -0.44f), (0, -0.9f))
        .Disc(0, -0.98f, 0.16f);
}
