namespace Gloomreach.Engine;

/// <summary>A rounded rectangle that fills its room, shaded from top to bottom. Lengths are in interface units.</summary>
public sealed class BoxSprite(Color top, Color bottom) : Sprite
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10_000;

    public BoxSprite(Color color)
        : this(color, color)
    {
    }

    public Color Top { get; } = top;

    public Color Bottom { get; } = bottom;

    public float Radius { get; init; }

    public Color Edge { get; init; }

    /// <summary>The edge lies inside the box.</summary>
    public float EdgeWidth { get; init; }

    /// <summary>How far inwards the box fades in from nothing, for shadows and glows; at most to its middle.</summary>
    public float Softness { get; init; }

    /// <summary>Says that another layer hides all that lies further in than the corners, so that it need not be drawn.</summary>
    public bool IsCovered { get; init; }

    /// <summary>Adds light to what lies behind it.</summary>
    public bool IsAdditive { get; init; }
}
