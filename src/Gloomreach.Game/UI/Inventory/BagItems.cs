namespace Gloomreach.UI;

/// <summary>Makes the records of newly gained items.</summary>
internal static class BagItems
{
    /// <summary>An item for the bag, or null when the tables do not define its type.</summary>
    public static PlayerInventoryItemData? Create(InventoryItemType type, InventoryItemQualityType quality) =>
        SettingsManager.Instance.inventory.FindItemConfig(type) is { } config
            ? new() { type = type, quality = quality, category = config.baseType, slot = InventorySlotType.None }
            : null;
}
