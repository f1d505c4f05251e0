using System.Globalization;

namespace Gloomreach.UI;

/// <summary>Short forms of durations and large numbers.</summary>
public static class StringHelperConverter
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;

    /// <summary>Writes the chosen components of a duration in seconds as "hh:mm:ss".</summary>
    public static string ParseLeftTime(float time, bool showHours, bool showMinutes, bool showSeconds)
    {
        var span = TimeSpan.FromSeconds((long)time);
        return (showHours ? TwoDigits(span.Hours) + ":" : "")
            + (showMinutes ? TwoDigits(span.Minutes) + ":" : "")
            + (showSeconds ? TwoDigits(span.Seconds) : "");
    }

    /// <summary>Cuts a number to its thousands ("12k") or millions ("3m").</summary>
    public static string ConvertIntToShortString(int number) => number switch
    {
        < Thousand => number.ToString(CultureInfo.InvariantCulture),
        < Million => string.Create(CultureInfo.InvariantCulture, $"{number / Thousand}k"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{number / Million}m"),
    };

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
