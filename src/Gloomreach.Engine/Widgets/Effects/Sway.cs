namespace Gloomreach.Engine;

/// <summary>Keeps a widget gently alive: it can breathe, bob, glimmer and spin.</summary>
public sealed class Sway : Component, IWidgetEffect
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>The share of a swing that this one is ahead, to set neighbours apart.</summary>
    public float Phase { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    public Vector2 Travel { get; init; }

    /// <summary>The share of its opacity that it loses at the low end of a swing.</summary>
    public float Fade { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        float now = Time.UnscaledNow;
        float swing = MathF.Sin((now / Period + Phase) * MathF.Tau);
        WidgetFrame moved =
            frame.Inner(new Rect(Travel * swing, frame.Size), Anchor.Center, new Vector2(1 + Swell * swing), Spin * now);
        return moved with { Tint = frame.Tint.WithAlpha(frame.Tint.A * (1 - Fade * (1 - swing) / 2)) };
    }
}
