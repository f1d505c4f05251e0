using System.Globalization;

namespace Gloomreach.Settings;

/// <summary>Turns the text of a cell into a value.</summary>
public static class CellValues
{
    /// <summary>Types a text by its look: a float has a point, a truth value is TRUE or FALSE, and the rest are integers.</summary>
    public static object ParseValue(string value)
    {
        if (value.Contains('.'))
        {
            return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
                ? number
                : throw NotA(value, "a number");
        }

        if (value.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase)
            || value.Equals(bool.FalseString, StringComparison.OrdinalIgnoreCase))
        {
            return bool.Parse(value);
        }

        return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int integer)
            ? integer
            : throw NotA(value, "a number or a truth value");
    }

    /// <summary>The value of a text that must look like a <typeparamref name="T"/>: 5 is no float, and 5.0 no integer.</summary>
    public static T Typed<T>(string value)
        where T : struct =>
        ParseValue(value) is T typed ? typed : throw NotA(value, default(T) switch
        {
            float => "a number with a decimal point",
            int => "a whole number",
            _ => "TRUE or FALSE",
        });

    public static T Member<T>(string value)
        where T : struct, Enum =>
        EnumNames.TryParse(value, out T member) ? member : throw NotA(value, $"a {typeof(T).Name}");

    private static SheetException NotA(string value, string expected)
    {
        // A server may answer with a whole web page on one line.
        const int LongestQuote = 40;
        return new SheetException($"\"{value[..Math.Min(value.Length, LongestQuote)]}\" is not {expected}");
    }
}
