namespace Gloomreach.Engine;

/// <summary>One character of a typeface, in ems from the pen's position on the baseline.</summary>
public sealed class FontGlyph
{
    private readonly Lazy<Figure> figure;

    internal FontGlyph(FontFile font, char character)
    {
        GlyphIndex = font.GlyphIndexOf(char.IsControl(character) ? ' ' : character);
        Advance = font.AdvanceOf(GlyphIndex);
        figure = new Lazy<Figure>(() => font.FigureOf(GlyphIndex));
    }

    public float Advance { get; }

    /// <summary>False for a character that the typeface lacks and shows as a box.</summary>
    public bool IsKnown => GlyphIndex != 0;

    public Figure Figure => figure.Value;

    internal int GlyphIndex { get; }
}
