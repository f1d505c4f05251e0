/*
 * Finds a summon's row by unit type; GetSummonPrefab goes through GetConfig, so a type without a
 * row ends in a MissingRowException and not in a null template.
 */
namespace Gloomreach.Settings;

/// <summary>The creatures that can fight beside the hero.</summary>
public sealed class SummonsSettings : Component
{
    public List<SummonConfig> configs = [];

    public SummonConfig? FindConfig(UnitType summonType) => configs.FindRow(summonType, row => row.type);

    public SummonConfig GetConfig(UnitType summonType) =>
        FindConfig(summonType) ?? throw new MissingRowException(nameof(SummonsSettings), summonType);

    public Template GetSummonPrefab(UnitType summonType) => GetConfig(summonType).prefab;
}
