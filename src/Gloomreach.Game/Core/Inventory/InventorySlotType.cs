namespace Gloomreach.Inventory;

/// <summary>Where an item is worn, or None while it lies in the bag; the numbers are part of the saved data.</summary>
public enum InventorySlotType
{
    Weapon = 0,
    Armor = 1,
    Ring1 = 2,
    Ring2 = 3,
    None = 4,
    Summon = 5,
    Boots = 6,
}
