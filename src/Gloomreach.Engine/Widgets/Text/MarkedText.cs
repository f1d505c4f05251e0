/*
 * Scans the source once, taking a whole tag or a single character at each step. Opening tags push
 * a colour on a stack, closing tags pop it, and plain characters are stored with the colour on
 * top. Nested tags therefore return to the outer colour when the inner one closes.
 */
using System.Globalization;
using System.Text;

namespace Gloomreach.Engine;

/// <summary>A text with its colour tags taken out and remembered. Anything that is not a well-formed tag stays as text.</summary>
public sealed class MarkedText
{
    private const string OpeningStart = "<color=#";
    private const string Closing = "</color>";
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    /// <summary>
    /// Null when the source holds no opening tag; otherwise one entry per character of Plain, so
    /// both must grow together.
    /// </summary>
    private readonly List<Color?>? colors;

    public MarkedText(string source)
    {
        Plain = source;
        if (!source.Contains(OpeningStart, StringComparison.Ordinal))
        {
            return;
        }

        colors = new List<Color?>(source.Length);
        var plain = new StringBuilder(source.Length);
        var open = new Stack<Color>();
        for (ReadOnlySpan<char> rest = source; !rest.IsEmpty;)
        {
            if (TryReadOpening(rest, out Color color, out int length))
            {
                open.Push(color);
            }
            else if (rest.StartsWith(Closing) && open.TryPop(out _))
            {
                length = Closing.Length;
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
                // Replaces any length that the failed read left behind, so that a malformed tag is
                // kept character by character.
                length = 1;
            }

            rest = rest[length..];
        }

        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>The colour that a tag gives a character of <see cref="Plain"/>, if any does.</summary>
    public Color? ColorAt(int index) => colors?[index];

    private static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // A missing '>' gives -1 + 1 = 0, which leaves no digits and so fails the count below.
        length = text.StartsWith(OpeningStart) ? text.IndexOf('>') + 1 : 0;
        ReadOnlySpan<char> digits = length > 0 ? text[OpeningStart.Length..(length - 1)] : [];
        if (digits.Length is not (RgbDigits or RgbaDigits)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // Eight digits end in the alpha: FF000080 shifts down to FF0000, and its low byte 80 gives
        // 128 / 255, about 0.5.
        color = digits.Length == RgbDigits ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }
}
