namespace Gloomreach.Settings;

/// <summary>What a bag of one type and quality may hold.</summary>
public sealed class InventoryItemBagConfig
{
    public InventoryItemType type;
    public InventoryItemQualityType quality;
    public List<LootData> loot = [];

    /// <summary>Rolls the bag's content as a new item, which the caller adds to the inventory.</summary>
    public PlayerInventoryItemData? GetRandomItem()
    {
        if (loot.PickRow(row => row.spawnChance) is not LootData drawn)
        {
            return null;
        }

        return new PlayerInventoryItemData
        {
            id = InventoryManager.GetItemID(),
            type = drawn.itemType,
            quality = drawn.quality,
            category = SettingsManager.Instance.inventory.GetItemConfig(drawn.itemType).baseType,
            slot = InventorySlotType.None,
        };
    }

    /// <summary>The cumulative chance of one item.</summary>
    public sealed class LootData
    {
        public InventoryItemType itemType;
        public InventoryItemQualityType quality;
        public float spawnChance;
    }
}
