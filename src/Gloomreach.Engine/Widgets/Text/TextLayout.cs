namespace Gloomreach.Engine;

/// <summary>Breaks one label's text into lines, shrinking it where it must, and remembers the answers.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;
    private const string Signs = "+-\u2212\u00B1x\u00D7";
    private static readonly MarkedText NoText = new("");
    private static readonly Vector2 Unknown = new(float.NaN);

    private readonly List<TextLine> lines = [];
    private TextRequest request;
    private Vector2 fittedTo = Unknown;
    private Vector2 heightByWidth = Unknown;
    private float naturalWidth = float.NaN;
    private bool hasSplitWord;

    public MarkedText Text { get; private set; } = NoText;

    public Typeface Typeface => request.Typeface;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size that the text is set in, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    internal TextLayout Fit(in TextRequest wanted, Vector2 room)
    {
        Adopt(wanted);
        if (room == fittedTo)
        {
            return this;
        }

        float smallest = request.FontSize * request.MinScale;
        for (FontSize = request.FontSize; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            float widest = Break(room.X / FontSize) * FontSize;

            // A lone line needs room for its letters only, not for the gap to a next one.
            float height = ((lines.Count - 1) * LineHeight + 1) * FontSize;
            Overflows = widest > room.X + Tolerance || height > room.Y + Tolerance;
            if (!(Overflows || hasSplitWord) || FontSize <= smallest)
            {
                break;
            }
        }

        fittedTo = room;
        return this;
    }

    internal float MeasureWidth(in TextRequest wanted)
    {
        Adopt(wanted);
        if (float.IsNaN(naturalWidth))
        {
            naturalWidth = Break(float.PositiveInfinity) * request.FontSize;
        }

        return naturalWidth;
    }

    internal float MeasureHeight(in TextRequest wanted, float width)
    {
        Adopt(wanted);
        if (heightByWidth.X != width)
        {
            Break(width / request.FontSize);
            heightByWidth = new Vector2(width, lines.Count * LineHeight * request.FontSize);
        }

        return heightByWidth.Y;
    }

    private void Adopt(in TextRequest wanted)
    {
        if (wanted != request)
        {
            request = wanted;
            Text = new MarkedText(wanted.Text);
            fittedTo = heightByWidth = Unknown;
            naturalWidth = float.NaN;
        }
    }

    /// <summary>Fills <see cref="lines"/> for a width in ems and returns the widest.</summary>
    private float Break(float width)
    {
        fittedTo = Unknown;
        hasSplitWord = false;
        lines.Clear();
        float limit = request.Wraps ? width + Tolerance / request.FontSize : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start < Text.Plain.Length;)
        {
            TextLine line = TakeLine(start, limit, out start);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }

    private TextLine TakeLine(int start, float limit, out int next)
    {
        string text = Text.Plain;
        TextLine? upToLastSpace = null;
        float width = 0;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                next = i + 1;
                return new TextLine(start, i, width);
            }

            if (text[i] == ' ' && i > start && !HoldsTogether(text, i))
            {
                upToLastSpace = new TextLine(start, i, width);
            }

            float advance = Typeface.Kerning(i > start ? text[i - 1] : '\0', text[i]) + Typeface[text[i]].Advance;
            if (width + advance > limit && i > start)
            {
                hasSplitWord |= upToLastSpace is null;
                next = upToLastSpace?.End + 1 ?? i;
                return upToLastSpace ?? new TextLine(start, i, width);
            }

            width += advance;
        }

        next = text.Length;
        return new TextLine(start, text.Length, width);
    }

    /// <summary>
    /// Whether the blank at <paramref name="space"/> must not end a line: a number keeps the word after it, which is
    /// its unit ("0.05 s", "2 seconds"), and a sign that stands apart keeps its number ("+ 10").
    /// </summary>
    private static bool HoldsTogether(string text, int space)
    {
        char before = text[space - 1];
        if (char.IsDigit(before))
        {
            return true;
        }

        bool isLoneSign = Signs.Contains(before) && (space == 1 || char.IsWhiteSpace(text[space - 2]));
        return isLoneSign && space + 1 < text.Length && char.IsDigit(text[space + 1]);
    }
}
