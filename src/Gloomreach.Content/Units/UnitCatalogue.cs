/*
 * Gathers the templates of units from their separate classes into one sequence of type and
 * template pairs.
 */
using Gloomreach.Content.Items;

namespace Gloomreach.Content.Units;

/// <summary>The template of every unit type.</summary>
public static class UnitCatalogue
{
    /// <summary>
    /// Builds a new sequence at each read, though the trap entries in it are the same objects,
    /// since TrapTemplates.All is built once.
    /// </summary>
    public static IEnumerable<UnitObjectsManager.UnitObjectData> All =>
    [
        new(UnitType.Player, HeroTemplate.Hero),
        new(UnitType.Summon_Fairy, SummonTemplates.Fairy),
        new(UnitType.Summon_Dragon, SummonTemplates.Dragon),
        new(UnitType.Summon_MysticBall, SummonTemplates.MysticBall),
        new(UnitType.Loot_Chest, ChestTemplates.Common),
        new(UnitType.Neutral_Merchant, NeutralTemplates.Merchant),
        new(UnitType.Neutral_Angel, NeutralTemplates.Angel),
        .. TrapTemplates.All,
        .. ObstacleTemplates.All,
        .. MonsterTemplates.All,
        .. BossTemplates.All,
        .. CurseTemplates.All,
    ];
}
