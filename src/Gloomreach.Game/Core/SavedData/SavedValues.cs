namespace Gloomreach;

/// <summary>The stored forms of flags and counters.</summary>
internal static class SavedValues
{
    private const string InstallKey = "key";
    private const int Absent = -1;

    /// <summary>Reads a flag; one that is absent or damaged becomes its default.</summary>
    public static bool GetFlag(string key, bool defaultValue)
    {
        string text = Preferences.GetString(key, "");
        if (bool.TryParse(text, out bool value))
        {
            return value;
        }

        if (text.Length > 0)
        {
            Preferences.ReportDamaged(key);
        }

        Preferences.SetString(key, defaultValue ? "true" : "false");
        return defaultValue;
    }

    public static void SetFlag(string key, bool value) => Preferences.SetString(key, value.ToString());

    /// <summary>Reads a counter without storing anything; a negative one counts as absent.</summary>
    public static int? FindCounter(string key)
    {
        EnsureInstallKey();
        int value = Preferences.GetInt(key, Absent);
        return value >= 0 ? value : null;
    }

    /// <summary>Reads a counter; one that is absent becomes its default.</summary>
    public static int GetCounter(string key, int defaultValue)
    {
        if (FindCounter(key) is int value)
        {
            return value;
        }

        Preferences.SetInt(key, defaultValue);
        return defaultValue;
    }

    public static void SetCounter(string key, int value)
    {
        EnsureInstallKey();
        Preferences.SetInt(key, value);
    }

    private static void EnsureInstallKey()
    {
        if (Preferences.GetInt(InstallKey, Absent) < 0)
        {
            Preferences.SetInt(InstallKey, Rng.Range(1, int.MaxValue));
        }
    }
}
