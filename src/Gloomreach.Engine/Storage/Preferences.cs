namespace Gloomreach.Engine;

/// <summary>The current application's saved values. A value of the wrong type reads as missing and is kept aside.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Application.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.ReportDamaged"/>
    public static void ReportDamaged(string key) => Store.ReportDamaged(key);
}
