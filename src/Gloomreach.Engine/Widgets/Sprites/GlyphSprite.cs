namespace Gloomreach.Engine;

/// <summary>A character of the icon font, or any other shape, drawn as large as fits and shaded from top to bottom.</summary>
public sealed class GlyphSprite : Sprite
{
    private readonly Lazy<Shape> shape;

    public GlyphSprite(char icon)
    {
        shape = new Lazy<Shape>(() => Typeface.Icons[icon].Shape);
    }

    public GlyphSprite(Shape figure)
    {
        shape = new Lazy<Shape>(figure);
    }

    public Shape Shape => shape.Value;

    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Black;

    /// <summary>As a share of the shape's longer side, up to about 0.12. The outline lies outside the shape.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out below the shape, as a share of its longer side.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>The width of a blur across the border, as a share of the longer side, up to about 0.2.</summary>
    public float Softness { get; init; }

    /// <summary>Adds light to what lies behind it.</summary>
    public bool IsAdditive { get; init; }
}
