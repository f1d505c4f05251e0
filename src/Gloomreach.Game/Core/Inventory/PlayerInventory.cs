namespace Gloomreach.Inventory;

/// <summary>Everything the player owns, worn or in the bag, in the order it was gained.</summary>
public sealed class PlayerInventory
{
    public List<PlayerInventoryItemData> items = [];
}
