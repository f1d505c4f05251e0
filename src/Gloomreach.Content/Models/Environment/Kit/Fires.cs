/*
 * Makes the parts of a fire, flames and embers, and the post and candles that carry one. Colours
 * start from a single flame colour, which Core bleaches for the hottest parts. Embers returns
 * settings for a ParticleEffect, while the other methods add shapes to the caller's mesh.
 */
namespace Gloomreach.Content.Models;

/// <summary>Flames and what holds them.</summary>
internal static class Fires
{
    public static Emitter Embers(Color flame) => new()
    {
        Rate = 3.5f,
        Life = (0.7f, 1.3f),
        Radius = 0.3f,
        Spread = 25,
        Speed = (1.2f, 2.4f),
        Size = (0.25f, 0.4f),
        EndSize = 0.3f,
        Color = Core(flame),
        EndColor = flame,
        IsPrewarmed = true,
    };

    /// <summary>Tongues of fire, about 1.7 high, that dance by themselves.</summary>
    public static Shape Flame(MeshBuilder m, Color color) => m.Group(fire =>
    {
        // The foot fades halfway to Core, which itself goes 0.8 of the way to pale yellow, so it
        // ends up 0.4 of the way there.
        fire.Lathe(color, 5, (0.26f, 0), (0.44f, 0.4f), (0.26f, 1), (0, 1.75f)).FadeDown(Color.Lerp(color, Core(color), 0.5f))
            .Flicker(0.17f);
        fire.Lathe(color, 4, (0.1f, 0), (0.19f, 0.3f), (0, 1)).Lean(0.16f, 0).Flicker(0.13f).At(0.28f, 0.05f, 0).Mirror();
        // Set forward to z = -0.3, or the wider outer flame would hide it from the south.
        fire.Lathe(Core(color), 5, (0.14f, 0), (0.26f, 0.28f), (0, 1)).Flicker(0.1f).At(0, 0.22f, -0.3f);
    }).Glow();

    /// <summary>A stone post with a burning bowl on it.</summary>
    public static void Post(MeshBuilder m, ThemeStyle style)
    {
        const float Top = WallPlan.PostHeight;
        Masonry.Stone(m, style.Stone, 1.6f, 0.6f, 1.6f);
        // The two shaft stones end at 0.6 + 2 * 0.95 = 2.5, while the cap starts at Top - 0.5, so
        // a PostHeight above 3 would leave a gap.
        Masonry.Stone(m, style.Stone.Shade(1.05f), 1.35f, 0.95f, 1.35f).At(0, 0.6f, 0).Repeat(2, 0, 0.95f, 0);
        Masonry.Stone(m, style.Stone.Shade(0.85f), 1.6f, 0.45f, 1.6f).At(0, Top - 0.5f, 0);
        m.Lathe(Palette.DarkIron.Shade(0.6f), 8, (0.3f, 0), (0.62f, 0.35f), (0.66f, 0.5f), (0.5f, 0.5f)).At(0, Top - 0.05f, 0);
        m.Disc(style.Flame.Shade(0.75f), 0.5f, 8).At(0, Top + 0.47f, 0).Glow();
        Flame(m, style.Flame).At(0, Top + 0.4f, 0);
    }

    public static void Candles(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 3; i++)
        {
            float height = 0.3f + 0.17f * i;
            m.Group(candle =>
            {
                candle.Cylinder(Palette.Parchment, 0.1f, height, 5).Glow(0.35f);
                // Moved out before it is turned, so the candles stand in a ring. The turns stay at
                // least 120 - 40 = 80 degrees apart, which keeps the candles from touching.
                candle.Gem(Palette.Yellow, 0.1f, 0.42f).Flicker(0.05f).At(0, height + 0.2f, 0).Glow();
            }).At(0, 0, 0.23f).Yaw(120 * i + dice.Range(-20, 20));
        }
    }

    private static Color Core(Color flame) => Color.Lerp(flame, Color.Hex(0xFFFBC8), 0.8f);
}
