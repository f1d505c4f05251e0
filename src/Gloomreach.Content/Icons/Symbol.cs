namespace Gloomreach.Content.Icons;

/// <summary>What an icon shows: one of the <see cref="Glyphs"/> or one of the <see cref="Figures"/>.</summary>
public readonly record struct Symbol(Figure Figure)
{
    public static implicit operator Symbol(Figure figure) => new(figure);

    public static implicit operator Symbol(char glyph) => new(Typeface.Icons[glyph].Figure);
}
