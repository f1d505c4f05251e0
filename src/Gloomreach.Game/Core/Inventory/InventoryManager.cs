namespace Gloomreach.Inventory;

/// <summary>Adds items to the saved inventory under running ids, and removes them.</summary>
public static class InventoryManager
{
    /// <summary>The next free id: one above the largest in use.</summary>
    public static int GetItemID() => NextId(PlayerDataKeeper.inventory);

    /// <summary>Saves a copy of the item under a new id; the given record is left alone.</summary>
    public static void AddItem(PlayerInventoryItemData itemData)
    {
        PlayerInventory inventory = PlayerDataKeeper.inventory;
        inventory.items.Add(new PlayerInventoryItemData
        {
            id = NextId(inventory),
            type = itemData.type,
            quality = itemData.quality,
            category = itemData.category,
            slot = itemData.slot,
        });
        PlayerDataKeeper.inventory = inventory;
    }

    public static void AddItems(List<PlayerInventoryItemData> itemsData) => itemsData.ForEach(AddItem);

    /// <summary>Removes the saved item that has the given item's id, if there is one.</summary>
    public static void RemoveItem(PlayerInventoryItemData itemData)
    {
        PlayerInventory inventory = PlayerDataKeeper.inventory;
        int index = inventory.items.FindIndex(item => item.id == itemData.id);
        if (index >= 0)
        {
            inventory.items.RemoveAt(index);
        }

        PlayerDataKeeper.inventory = inventory;
    }

    private static int NextId(PlayerInventory inventory) => inventory.items.Select(item => item.id).Append(0).Max() + 1;
}
