/*
 * Rolls loot in two steps: the chest type selects a row, whose cumulative chances pick the item,
 * or ItemType.None when no entry is hit.
 */
namespace Gloomreach.Settings;

/// <summary>What chests hold and how their keys drop.</summary>
public sealed class ChestSettings : Component
{
    public int capacity = 1;
    public required ChestKeyConfig chestKeyConfig;
    public List<ChestLootConfig> lootConfig = [];

    public int Capacity => capacity;

    public ItemType GetLoot(ChestType chestType) =>
        lootConfig.RequireRow(chestType, row => row.chestType, nameof(ChestSettings)).GetChestItem();
}
