namespace Gloomreach.Settings;

/// <summary>The rewards for killing monsters in a row without being hurt.</summary>
public sealed class ComboKillsSettings : Component
{
    public float comboTrackerFadeOutDelay = 1.5f;

    /// <summary>The combo levels, in rising order of kills.</summary>
    public List<ComboKillsConfig> configs = [];
    public bool isSettingsLoaded;

    public float ComboTrackerFadeOutDelay => comboTrackerFadeOutDelay;

    /// <summary>The combo level that so many kills reach, if any.</summary>
    public ComboKillsConfig? GetConfig(int enemiesKilled) => configs.FindLast(row => row.killsRequired <= enemiesKilled);
}
