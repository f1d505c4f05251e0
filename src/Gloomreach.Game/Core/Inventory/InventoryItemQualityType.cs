namespace Gloomreach.Inventory;

/// <summary>An item's rarity; the numbers are part of the saved data.</summary>
public enum InventoryItemQualityType
{
    Casual = 0,
    Magical = 1,
    Rare = 2,
    Legendary = 3,
}
