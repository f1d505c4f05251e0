/*
 * Computes the atlas from formulas, one grid cell per shape. PaintAtlas turns a picture point into
 * a cell and a local point, takes the alpha from Coverage and adds a grey shade; Locate goes the
 * other way, from shape and local point to texture coordinates. Both must agree on the grid, the
 * row-by-row numbering and the margin, or sprites would show the wrong part of the picture.
 * Coverage builds its outlines mainly from the soft-edged tests Inside and Band.
 */
namespace Gloomreach.Engine;

/// <summary>Paints every <see cref="SpriteShape"/> into one picture, so that all sprites can be drawn at once.</summary>
public static class SpriteAtlas
{
    /// <summary>
    /// Columns times Rows gives 20 cells, so a shape's numeric value must stay below 20 to have
    /// one.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;
    private const int CellSize = 128;

    // A clear margin keeps filtering from bleeding between cells.
    private const float Fill = 0.96f;
    /// <summary>
    /// The default width of a soft edge, where a cell's drawn half-width is 1.
    /// </summary>
    private const float Crisp = 0.03f;

    public static PixelTexture Texture { get; } = new(Columns * CellSize, Rows * CellSize, PaintAtlas);

    /// <summary>The texture coordinates of a shape's point; x and y run from -1 to 1.</summary>
    public static Vector2 Locate(SpriteShape shape, float x, float y) =>
        new(((int)shape % Columns + 0.5f + x * Fill / 2) / Columns, ((int)shape / Columns + 0.5f + y * Fill / 2) / Rows);

    private static Color PaintAtlas(Vector2 point)
    {
        // The point (0.1, 0.1) becomes (2.75, 2.2), which is column 2 of row 2 and so shape 12.
        Vector2 cell = (point + Vector2.One) / 2 * new Vector2(Columns, Rows);
        var shape = (SpriteShape)((int)cell.Y * Columns + (int)cell.X);
        // Undoes the scaling in Locate, so x and y pass 1 in the margin.
        float x = (cell.X % 1 * 2 - 1) / Fill;
        float y = (cell.Y % 1 * 2 - 1) / Fill;
        float shade = shape switch
        {
            SpriteShape.Puff => Math.Clamp(0.86f + 0.2f * y - 0.08f * x, 0, 1),
            SpriteShape.Shard when x > 0.15f * y => 0.72f,
            _ => 1,
        };
        // Cuts off what would run into the margin, such as Square, whose coverage is 1 everywhere.
        float frame = Inside(MathF.Max(MathF.Abs(x), MathF.Abs(y)), 1);
        return new Color(shade, shade, shade, Math.Clamp(Coverage(shape, x, y), 0, 1) * frame);
    }

    private static float Coverage(SpriteShape shape, float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        // With x passed first, the angle is 0 straight up and grows towards positive x, so spokes
        // are counted from the top.
        float angle = MathF.Atan2(x, y);
        float ax = MathF.Abs(x);
        float ay = MathF.Abs(y);
        float falloff = MathF.Max(0, 1 - r);
        // Sums may exceed 1, as Star does with 1.45 at its centre; PaintAtlas clamps them. Shard
        // is a kite with tips at y 1 and -1, widest at y -0.25. Shapes without an arm of their own
        // get the last one, a column that fades towards the top.
        return shape switch
        {
            SpriteShape.Glow => falloff * falloff * (1 + 0.9f * r),
            SpriteShape.Disc => Inside(r, 0.98f),
            SpriteShape.Blob => Inside(r, 1, 0.65f),
            SpriteShape.Ring => Band(r, 0.92f, 0.06f),
            SpriteShape.Zone => Inside(r, 0.98f) * (0.2f + 0.35f * r * r * r) + Band(r, 0.95f, 0.04f),
            SpriteShape.Shockwave => Inside(r, 0.98f, 0.07f) * MathF.Pow(r, 5) * 1.4f,
            SpriteShape.Puff =>
                Inside(r, 0.8f + 0.13f * MathF.Abs(MathF.Sin(angle * 3 + 0.6f)) + 0.05f * MathF.Sin(angle * 2), 0.28f),
            SpriteShape.Star => Inside(MathF.Sqrt(ax) + MathF.Sqrt(ay), 1.02f, 0.2f) + 0.45f * falloff * falloff,
            SpriteShape.Rays => falloff * (falloff + 1.3f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 6)), 4)),
            SpriteShape.Flame => Inside(ax, 0.62f * (1 - y) * MathF.Sqrt(MathF.Max(0, 1 + y)), 0.16f),
            SpriteShape.Shard => Inside(ax * 1.6f + MathF.Abs(y + 0.25f) / (y > -0.25f ? 1.25f : 0.75f), 1, 0.06f),
            SpriteShape.Square => 1,
            SpriteShape.Plus => Inside(MathF.Min(ax, ay), 0.3f) * Inside(MathF.Max(ax, ay), 0.9f),
            SpriteShape.Chevron => Band(y + ax, 0.5f, 0.36f) * Inside(ax, 0.85f),
            SpriteShape.Slash => Inside(r, 0.97f) * (1 - Inside(MathF.Sqrt(x * x + (y + 0.3f) * (y + 0.3f)), 1.1f, 0.3f))
                * Math.Clamp(y * 3 + 0.3f, 0, 1),
            SpriteShape.Runes => Runes(r, angle),
            SpriteShape.Swirl =>
                Inside(r, 1, 0.35f) * (MathF.Pow(0.5f + 0.5f * MathF.Sin(angle * 3 + r * 9), 2) + falloff * falloff),
            SpriteShape.Snowflake => Snowflake(r, angle),
            SpriteShape.Reticle => Band(r, 0.88f, 0.09f) * (1 - Inside(MathF.Min(ax, ay), 0.24f)),
            _ => Inside(ax, 1, 0.9f) * MathF.Pow(MathF.Max(0, 1 - y) / 2, 1.3f) * Inside(-y, 1, 0.12f),
        };
    }

    private static float Runes(float r, float angle)
    {
        // Splits the circle into 36 sectors of 10 degrees; even ones get a stroke whose thickness
        // is hashed from the sector number.
        int sign = (int)MathF.Floor(angle / MathF.Tau * 36);
        float signs = (sign & 1) == 0 ? Band(r, 0.83f, 0.03f + 0.05f * Noise.Hash(sign)) : 0;
        // The distance along the nearest of three spokes is constant on a straight side, which
        // makes a triangle. Its corners lie at 0.35 / cos 60° = 0.7, on the inner ring.
        float triangle = Band(r * MathF.Cos(Wedge(angle, 3)), 0.35f, 0.03f) * Inside(r, 0.72f);
        return Band(r, 0.96f, 0.035f) + Band(r, 0.7f, 0.03f) + signs + triangle + Band(r, 0.24f, 0.03f);
    }

    private static float Snowflake(float r, float angle)
    {
        (float across, float along) = MathF.SinCos(MathF.Abs(Wedge(angle, 6)));
        // Folding the angle onto one half of one arm repeats the drawing twelve times: a straight
        // stem, plus a slanted twig that ends 0.28 from the stem.
        return Inside(r, 0.95f) * (Inside(across * r, 0.1f) + Band((along - across) * r, 0.48f, 0.1f) * Inside(across * r, 0.28f));
    }

    /// <summary>The angle from the nearest of some evenly spread spokes.</summary>
    private static float Wedge(float angle, int spokes) => MathF.IEEERemainder(angle, MathF.Tau / spokes);

    /// <summary>
    /// Peaks at the middle and reaches 0 at halfWidth to either side; a half-width below Crisp
    /// would never reach full strength.
    /// </summary>
    private static float Band(float value, float middle, float halfWidth) => Inside(MathF.Abs(value - middle), halfWidth);

    /// <summary>
    /// The softness lies within the edge: with edge 0.98 and the default, fading starts at 0.95 and
    /// ends at 0.98.
    /// </summary>
    private static float Inside(float value, float edge, float softness = Crisp) => Maths.SmoothStep((edge - value) / softness);
}
