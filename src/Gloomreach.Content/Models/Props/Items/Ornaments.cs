using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>Details that many items share. They face +z.</summary>
internal static class Ornaments
{
    /// <summary>A cut stone with its table towards the viewer.</summary>
    public static Shape Jewel(this MeshBuilder m, Color color, float radius, int sides = 6) =>
        m.Lathe(color, sides, (0, -radius * 0.5f), (radius, 0), (radius * 0.55f, radius * 0.45f))
            .Mottle(0.22f).PaintTop(Color.Lerp(color, White, 0.55f), 0.95f).Turn(90, 0, 0).Glow(0.55f);

    /// <summary>Three feathers that fan out to +x.</summary>
    public static Shape Pinion(this MeshBuilder m, Color color, float length) => m.Group(wing =>
    {
        for (int feather = 0; feather < 3; feather++)
        {
            wing.Blade(color, 0.14f, (0, 0), (0.55f, -0.13f), (1, 0.14f), (0.45f, 0.19f))
                .Scale(length * (1 - (feather * 0.2f))).Turn(0, 0, 42 - (feather * 27)).At(0, 0, feather * 0.02f);
        }
    }).Glow(0.3f).Outlined();

    public static Shape Twinkle(this MeshBuilder m, Color color, float radius) =>
        m.Blade(Color.Lerp(color, White, 0.6f), 0.05f, Stars.Outline(4, radius, radius * 0.3f)).Glow().Outlined();

    /// <summary>One twinkle for each step of quality, around an item that reaches this far from its origin.</summary>
    public static void Twinkles(this MeshBuilder m, Finish finish, float reach)
    {
        (float X, float Y, float Size)[] places = [(0.85f, 0.8f, 0.24f), (-0.9f, -0.72f, 0.19f), (-0.85f, 0.85f, 0.15f)];
        foreach ((float x, float y, float size) in places.Take((int)finish.Quality))
        {
            m.Twinkle(finish.Jewel, size * reach).At(x * reach, y * reach, -reach);
        }
    }
}
