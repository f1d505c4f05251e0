/*
 * Builds the title as a stack of glyph layers, placed by fractions of a common layout area. Letter
 * outlines are drawn once into a table; each word is then laid out three times with different
 * paint, and both words go into one layered sprite. Static initialisers run from top to bottom, so
 * the size and the table must stay above the picture, which reads them while it is being built.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>The game's name in two lines of chiselled letters.</summary>
public static class Logo
{
    /// <summary>The room that the letters are laid out in; a capital is 10 high. Give the picture these proportions.</summary>
    public static readonly Vector2 Size = new(46, 23);

    private const float LetterGap = 0.2f;

    /// <summary>
    /// Holds just the letters of the two words; another character would make the lookup throw while
    /// the class initialises. Corners are in layout units with the baseline at 0, and some shapes
    /// overshoot it, such as the O, from -0.4 to 10.4.
    /// </summary>
    private static readonly Dictionary<char, Figure> Letters = new()
    {
        ['G'] = Letter(
            (2, 10), (6, 10), (7.6f, 10.6f), (7, 7), (5.2f, 7.9f), (3.2f, 7.9f), (2.5f, 7),
            (2.5f, 3), (3.2f, 2.1f), (4.9f, 2.1f), (4.9f, 3.6f), (3.6f, 5.6f), (7.4f, 5.6f), (7.4f, 1.5f),
            (5.8f, 0), (2, 0), (0, 2.2f), (0, 7.8f)).Build(),
        ['L'] = Stemmed((3.1f, 10), (2.5f, 8.8f), (2.5f, 2.1f), (4.6f, 2.1f), (6.2f, 3.3f), (5.8f, 0)).Build(),
        ['O'] = Letter((3.7f, 10.4f), (7.4f, 8), (7.4f, 2), (3.7f, -0.4f), (0, 2), (0, 8))
            .Hole((3.7f, 7.9f), (5, 6.9f), (5, 3.1f), (3.7f, 2.1f), (2.4f, 3.1f), (2.4f, 6.9f)).Build(),
        ['M'] = new FigureBuilder().Mirrored(
            (0, 5.9f), (2.2f, 10), (5.3f, 10), (4.7f, 8.8f), (4.7f, 1.2f), (5.3f, 0), (1.8f, 0),
            (2.3f, 1.2f), (2.3f, 5.4f), (0, 1.4f)).Build(),
        ['R'] = Stemmed(
            (5.2f, 10), (7.2f, 8.4f), (7.2f, 5.8f), (5.6f, 4.4f), (8, -0.9f), (5.1f, 0), (3.3f, 3.8f),
            (2.5f, 3.8f), (2.5f, 1.2f), (3, 0))
            .Hole((2.5f, 8), (4.2f, 8), (4.8f, 7.5f), (4.8f, 6.4f), (4.2f, 5.8f), (2.5f, 5.8f)).Build(),
        ['E'] = Stemmed(
            (6.2f, 10), (6.4f, 7), (5, 7.9f), (2.5f, 7.9f), (2.5f, 6.1f), (5.4f, 6.1f), (4.8f, 4.1f),
            (2.5f, 4.1f), (2.5f, 2.1f), (5, 2.1f), (6.6f, 3.1f), (6.2f, 0)).Build(),
        ['A'] = new FigureBuilder().Mirrored((0, 10.7f), (1.5f, 9.4f), (3.9f, 1.2f), (4.6f, 0), (1.2f, 0), (1.4f, 1),
            (1.1f, 2.1f))
            .Hole((0, 6.7f), (0.75f, 4), (-0.75f, 4)).Build(),
        ['C'] = Letter(
            (2, 10), (5.6f, 10), (7.2f, 10.5f), (6.8f, 6.8f), (5.2f, 7.9f), (3.2f, 7.9f), (2.5f, 7),
            (2.5f, 3), (3.2f, 2.1f), (5.2f, 2.1f), (7, 3.3f), (6.8f, 1), (5.4f, 0), (2, 0),
            (0, 2.2f), (0, 7.8f)).Build(),
        ['H'] = new FigureBuilder().Mirrored(
            (1.3f, 6.1f), (1.3f, 8.8f), (0.8f, 10), (4.4f, 10), (3.8f, 8.8f), (3.8f, 1.2f), (4.4f, 0),
            (0.8f, 0), (1.3f, 1.2f), (1.3f, 3.9f)).Build(),
    };

    /// <summary>
    /// The upper baseline uses up the height: the G rises to 10.6, and 12.4 + 10.6 is exactly 23.
    /// </summary>
    public static Sprite Picture { get; } = new LayeredSprite(
    [
        .. Word("REACH", baseline: 1, Inks.PaleGold, Inks.Orange.Darker(0.1f)),
        .. Word("GLOOM", baseline: 12.4f, Color.White, Color.Hex(0x9A6BFF)),
    ]);

    private static FigureBuilder Letter(params (float X, float Y)[] corners) => new FigureBuilder().Polygon(corners);

    /// <summary>A letter that begins with an upright stem; the corners run on clockwise from its top.</summary>
    private static FigureBuilder Stemmed(params (float X, float Y)[] corners) =>
        Letter([(-0.6f, 0), (0, 1.2f), (0, 8.8f), (-0.6f, 10), .. corners]);

    /// <summary>
    /// Each pass covers the whole word before the next begins, so a letter's broad outline lies
    /// beneath its neighbour's face. The first pass sits 0.55 lower and shows as an edge under the
    /// letters.
    /// </summary>
    private static IEnumerable<SpriteLayer> Word(string word, float baseline, Color top, Color foot) =>
    [
        .. Pass(word, baseline - 0.55f,
            letter => new(letter) { Outline = Inks.Outline, OutlineWidth = 0.075f, ShadowDrop = 0.03f }),
        .. Pass(word, baseline, letter => new(letter) { Outline = Inks.Outline, OutlineWidth = 0.06f }),
        .. Pass(
            word,
            baseline,
            letter =>
                new(letter) { Top = top, Bottom = foot, Outline = foot.Darker(0.6f), OutlineWidth = 0.012f, ShadowDrop = 0.06f }),
    ];

    private static IEnumerable<SpriteLayer> Pass(string word, float baseline, Func<Figure, GlyphSprite> paint)
    {
        // Centres the word. The sum counts a gap after the last letter too, so one is given back:
        // GLOOM is 39.8 of letters plus 0.8 of gaps, which leaves 2.7 on either side.
        float x = (Size.X - word.Sum(letter => Letters[letter].Bounds.Size.X + LetterGap) + LetterGap) / 2;
        foreach (Figure letter in word.Select(letter => Letters[letter]))
        {
            // Only the lower bound is added to the position, so that overshoots hang below the
            // baseline. The left bound is left out, since some letters are drawn around x = 0 and
            // others start at a serif at -0.6.
            Rect bounds = letter.Bounds;
            yield return new SpriteLayer(paint(letter))
            {
                Area = new Rect(new Vector2(x, baseline + bounds.Min.Y) / Size, bounds.Size / Size),
            };
            x += bounds.Size.X + LetterGap;
        }
    }
}
