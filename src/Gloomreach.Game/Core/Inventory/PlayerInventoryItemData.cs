namespace Gloomreach.Inventory;

/// <summary>One owned item, as it is saved.</summary>
public sealed class PlayerInventoryItemData
{
    public int id;
    public InventoryItemType type;
    public InventoryItemQualityType quality;
    public InventoryItemConfig.InventoryItemBasicType category;
    public InventorySlotType slot;
}
