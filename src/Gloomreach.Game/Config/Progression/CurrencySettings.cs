/*
 * Rolls the gold for a kill by finding the Gold row and passing the monster type to its
 * DropSomeAmount, which gives 0 when the roll misses.
 */
namespace Gloomreach.Settings;

/// <summary>The gold that kills drop.</summary>
public sealed class CurrencySettings : Component
{
    public List<CurrencyConfig> configs = [];
    public bool isSettingsLoaded;

    public int DropGoldWithEnemyKill(UnitType killedMonsterType) =>
        configs.RequireRow(CurrencyType.Gold, row => row.type, nameof(CurrencySettings)).DropSomeAmount(killedMonsterType);
}
