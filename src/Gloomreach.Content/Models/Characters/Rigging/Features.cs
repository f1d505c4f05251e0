using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The small things that many creatures have: eyes, teeth, spikes and capes.</summary>
internal static class Features
{
    /// <summary>A flat oval that faces +z; a higher <paramref name="layer"/> lies in front of a lower one.</summary>
    public static Shape Spot(this MeshBuilder m, Color color, float width, float height, int layer = 0, int sides = 8) =>
        m.Disc(color, 0.5f, sides).Turn(90, 0, 0).Scale(width, height, 1).At(0, 0, layer * 0.012f);

    /// <summary>A flat convex outline that faces +z.</summary>
    public static Shape Patch(this MeshBuilder m, Color color, int layer, params (float X, float Y)[] outline) =>
        m.Face(color, Outlines.Anticlockwise(outline)).At(0, 0, layer * 0.012f);

    /// <summary>Lays something that faces +z on a ball around the origin, so many degrees to the right and up.</summary>
    public static Shape OnBall(this Shape shape, float radius, float right, float up) => shape.At(0, 0, radius).Turn(-up, right, 0);

    /// <summary>A right eye, slanted in anger and burning in a dark socket.</summary>
    public static Shape Glare(this MeshBuilder m, Color light, float size) => m.Group(eye =>
    {
        eye.Patch(Ink, 0, (-0.55f, 0.12f), (0.5f, 0.52f), (0.62f, 0), (0.3f, -0.46f), (-0.3f, -0.46f));
        eye.Patch(light, 3, (-0.3f, 0.03f), (0.3f, 0.26f), (0.36f, -0.02f), (0.16f, -0.28f), (-0.16f, -0.28f)).Glow();
    }).Scale(size, size, 0.5f);

    /// <summary>A round, friendly eye with a highlight.</summary>
    public static Shape BrightEye(this MeshBuilder m, Color iris, float size) => m.Group(eye =>
    {
        eye.Spot(Ink, 0.8f, 1.1f, 0, 14);
        eye.Spot(iris, 0.58f, 0.52f, 1, 10).At(0, -0.2f, 0).Glow(0.7f);
        eye.Spot(White, 0.32f, 0.32f, 2).At(0.1f, 0.2f, 0).Glow();
    }).Scale(size, size, 1);

    /// <summary>Two friendly eyes on a head of a radius around the origin, so many degrees up.</summary>
    public static Shape EyePair(this MeshBuilder m, Color iris, float size, float radius, float up, float apart = 22) =>
        m.Group(eyes =>
        {
            eyes.BrightEye(iris, size).OnBall(radius, apart, 0);
            eyes.BrightEye(iris, size).OnBall(radius, -apart, 0);
        }).Turn(-up, 0, 0);

    /// <summary>A smiling head around the origin with parted hair; the eyes are left to <see cref="EyePair"/>.</summary>
    public static void Maiden(this MeshBuilder m, Color skin, Color hair)
    {
        m.Ball(skin, 0.54f, 10).Scale(1.05f, 0.94f, 1).Glow(0.6f).Outlined();
        m.Dome(hair, 0.63f, 10).Scale(1.04f, 1, 1).Turn(-48, 0, 0).At(0, 0, -0.02f).Glow(0.35f).Outlined();
        m.Gem(hair, 0.17f, 0.72f, 5).Turn(0, 0, 52).OnBall(0.52f, 30, 33).Glow(0.35f).Mirror();
        m.Spot(Pink, 0.16f, 0.09f, sides: 6).OnBall(0.55f, 40, -18).Glow(0.6f).Mirror();
        m.Patch(Crimson, 0, (-0.07f, 0.02f), (0.07f, 0.02f), (0.035f, -0.04f), (-0.035f, -0.04f)).OnBall(0.53f, 0, -22);
    }

    /// <summary>A four-sided point that stands on the origin.</summary>
    public static Shape Spike(this MeshBuilder m, Color color, float radius, float length) => m.Cone(color, radius, length, 4);

    /// <summary>A row of points along x, centred on the origin.</summary>
    public static Shape Teeth(this MeshBuilder m, int count, float spacing, float length) =>
        m.Cone(White, spacing * 0.55f, length, 3).Repeat(count, spacing, 0, 0).At(-spacing * (count - 1) / 2, 0, 0).NoOutline();

    /// <summary>A star that faces +z.</summary>
    public static Shape Star(this MeshBuilder m, Color color, float radius, int points = 5) =>
        m.Blade(color, radius * 0.6f, [.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = float.SinCosPi((float)corner / points);
            float reach = corner % 2 == 0 ? radius : radius * 0.48f;
            return (sin * reach, cos * reach);
        })]);

    /// <summary>A dancing flame that stands on the origin.</summary>
    public static Shape Blaze(this MeshBuilder m, Color color, Color core, float radius, float height) =>
        m.Lathe(core, 5, (0, 0), (radius, height * 0.28f), (0, height)).FadeUp(color).Glow().Flicker(height * 0.14f);

    /// <summary>A cloak that hangs from the origin and flares out behind, with a hem of another colour.</summary>
    public static Shape Cape(this MeshBuilder m, Color cloth, Color hem, float width, float length) =>
        m.Lathe(cloth, 8, (0.5f, -1), (0.485f, -0.87f), (0.4f, -0.35f), (0.24f, 0))
            .Paint(hem, point => point.Y < -0.88f)
            .Scale(width, length, 0.42f)
            .Warp(point => point with { Z = point.Z + point.Y * 0.42f + point.X * point.X * 0.5f })
            .Sway(0.05f, hangs: true);

    /// <summary>A gold crown that stands on the origin.</summary>
    public static Shape Crown(this MeshBuilder m, float radius, Color velvet, Color jewel) => m.Group(crown =>
    {
        crown.Cylinder(Gold, 0.9f, 0.45f, 6, top: 1).PaintTop(velvet);
        crown.Spike(Gold, 0.36f, 0.85f).Scale(1.5f, 1, 0.5f).Turn(14, 0, 0).At(0, 0.42f, 0.78f).Around(6);
        crown.Gem(jewel, 0.2f, 0.55f).At(0, 0.35f, 0.88f).Glow();
    }).Scale(radius);
}
