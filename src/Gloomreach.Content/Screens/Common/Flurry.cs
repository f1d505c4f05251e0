namespace Gloomreach.Content.Screens;

/// <summary>One of many small pieces that drift over a screen without end: confetti, sparks, ash.</summary>
public sealed class Flurry : Component, IWidgetEffect
{
    // Multiples of it spread any number of pieces evenly.
    private const float GoldenRatio = 0.618034f;
    private const float SwayWidth = 22;

    private readonly float across;
    private readonly float phase;
    private readonly float screensPerSecond;
    private readonly float spin;

    private Flurry(int index, float speed)
    {
        across = index * GoldenRatio % 1;
        phase = Noise.Hash(index, 1);
        screensPerSecond = speed * (0.7f + (0.6f * Noise.Hash(index, 2)));
        spin = (Noise.Hash(index, 3) - 0.5f) * 500;
    }

    /// <summary>Fills a parent with pieces. <paramref name="speed"/> is in screens a second, upwards.</summary>
    public static void Add(SceneObject parent, Sprite piece, Vector2 size, int count, float speed, params Color[] colors)
    {
        SceneObject field = parent.AddWidget("Flurry");
        for (int i = 0; i < count; i++)
        {
            Vector2 scaled = size * (0.6f + (0.6f * Noise.Hash(i, 4)));
            field.AddImage("Piece", piece, Place.Sized(scaled.X, scaled.Y), colors[i % colors.Length]).With(new Flurry(i, speed));
        }
    }

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        float now = Time.UnscaledNow;
        float travelled = phase + (now * screensPerSecond);
        float height = travelled - MathF.Floor(travelled);
        float flutter = MathF.Sin((now * 1.7f) + (phase * MathF.Tau));
        Vector2 offset = (new Vector2(across, height) - Anchor.Center) * frame.Clip.Size / frame.Scale;
        WidgetFrame moved = frame.Inner(
            new Rect(offset + new Vector2(flutter * SwayWidth, 0), frame.Size), Anchor.Center, Vector2.One, spin * now);
        return moved with { Tint = frame.Tint.WithAlpha(frame.Tint.A * Maths.Clamp01(2 * MathF.Sin(height * MathF.PI))) };
    }
}
