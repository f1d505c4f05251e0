namespace Gloomreach.Engine;

/// <summary>A character of the icon font, or any other figure, drawn as large as fits and shaded from top to bottom.</summary>
public sealed class GlyphSprite : Sprite
{
    private readonly Lazy<Figure> figure;

    public GlyphSprite(char icon)
    {
        figure = new Lazy<Figure>(() => Typeface.Icons[icon].Figure);
    }

    public GlyphSprite(Figure drawn)
    {
        figure = new Lazy<Figure>(drawn);
    }

    public Figure Figure => figure.Value;

    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Black;

    /// <summary>As a share of the figure's longer side, up to about 0.12. The outline lies outside the figure.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out below the figure, as a share of its longer side.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>The width of a blur across the border, as a share of the longer side, up to about 0.2.</summary>
    public float Softness { get; init; }

    /// <summary>Adds light to what lies behind it.</summary>
    public bool IsAdditive { get; init; }
}
