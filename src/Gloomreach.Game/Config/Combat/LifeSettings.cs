/*
 * Finds health in two steps, the row of the unit's kind and then the quality within it.
 */
namespace Gloomreach.Settings;

/// <summary>The health of every kind of unit.</summary>
public sealed class LifeSettings : Component
{
    public List<LifeConfig> configs = [];
    public bool isSettingsLoaded;

    public int GetHealthAmount(UnitType unitType, UnitQualityType quality) =>
        configs.RequireRow(unitType, row => row.unitType, nameof(LifeSettings)).GetHealthAmount(quality);
}
