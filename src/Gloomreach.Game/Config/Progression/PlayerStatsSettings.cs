namespace Gloomreach.Settings;

/// <summary>How the account level scales the hero. Rows are found by position, from level 1.</summary>
public sealed class PlayerStatsSettings : Component
{
    public List<PlayerStatsConfig> statsConfigs = [];
    public bool isSettingsLoaded;

    public float GetAttackModifier(int globalLevel) => Row(globalLevel).attackModifier;

    public float GetHealthModifier(int globalLevel) => Row(globalLevel).healthModifier;

    /// <summary>A saved level that lies outside the table takes the nearest row.</summary>
    private PlayerStatsConfig Row(int globalLevel) =>
        statsConfigs.RequireAt(Math.Max(0, Math.Min(globalLevel, statsConfigs.Count) - 1), nameof(PlayerStatsSettings));
}
