/*
 * Coordinates the inventory screen: tiles, slots and popups report to it, and it changes the saved
 * inventory or passes the request to the slots manager. The saved data in PlayerDataKeeper is the
 * source for what is shown, so a change is saved first and the display rebuilt from it afterwards.
 * InitAvailableEquipment refills the bag grid through a routine spread over frames, and
 * OnEquipmentChanged redraws the totals. Derived screens can adjust the order of the tiles through
 * Sort and extend selling and refilling.
 */
namespace Gloomreach.UI;

/// <summary>A screen that holds the inventory: the bag, the equipment slots, the hero's totals and the item popups.</summary>
public abstract class InventoryHostUIController : Component
{
    private const int TilesPerFrame = 10;

    public required TextController healthText;
    public required TextController damageText;

    /// <summary>The grid that holds the tiles.</summary>
    public required SceneObject content;
    public required Template inventoryItemPrefab;
    public required BaseEquipmentViewUIController equipmentView;
    public required BaseRareShardsViewUIController rareShardsView;
    public required BaseLoreBookViewUIController loreBookView;
    public required BaseInventorySlotsManager slotsManager;

    /// <summary>
    /// Kept so that ClearGrid can stop a fill that is still in progress.
    /// </summary>
    private Routine? tileRoutine;

    public static bool IsLoreBook(InventoryItemType itemType) => itemType
        is InventoryItemType.LoreBook_Story or InventoryItemType.LoreBook_UpgradeAttack or InventoryItemType.LoreBook_Experience;

    public static int CalculateGlobalHealth(List<PlayerInventoryItemData> equippedItems) => HeroTotals.Health(equippedItems);

    public static int CalculateGlobalDamage(List<PlayerInventoryItemData> equippedItems) => HeroTotals.Damage(equippedItems);

    public static int CalculateAdditionalDamageFromLearnedLoreBooks() =>
        PlayerEquipmentBehaviour.GetAdditionalDamageFromLearnedBooks();

    /// <summary>Fills the grid anew with the items of the bag, over several frames.</summary>
    public virtual void InitAvailableEquipment()
    {
        ClearGrid();
        tileRoutine = StartRoutine(CreateTiles(Sort(PlayerDataKeeper.inventory.items)));
    }

    /// <summary>Shows the hero's health and damage totals.</summary>
    public void OnEquipmentChanged()
    {
        // Taken once, so both totals describe the same set of worn items.
        var equippedItems = HeroTotals.GetEquippedItems();
        healthText.ApplyTextWithNumber("Health", CalculateGlobalHealth(equippedItems));
        damageText.ApplyTextWithNumber("Damage", CalculateGlobalDamage(equippedItems));
    }

    /// <summary>Opens the popup that fits the item.</summary>
    public void OnAvailableEquipmentSelected(PlayerInventoryItemData selectedItem)
    {
        // A pending slot choice belongs to the item picked earlier. If it stayed open, a click on
        // an offered slot would still equip that item.
        slotsManager.CancelSlotConfirmation();
        UISound.PopupOpen();
        if (selectedItem.type == InventoryItemType.RareShard)
        {
            rareShardsView.Open(selectedItem, this);
        }
        else if (IsLoreBook(selectedItem.type))
        {
            loreBookView.Open(selectedItem, this);
        }
        else
        {
            equipmentView.Open(selectedItem);
        }
    }

    public void OnSelectedItemEquippedStatusChanged(PlayerInventoryItemData itemData, bool equip)
    {
        Log.Info($"Inventory. {(equip ? "Equip" : "Unequip")} item: {itemData.type}, {itemData.quality}, {itemData.category}.");
        if (equip)
        {
            // This may not equip at once: when an item has several allowed slots and none is
            // empty, the manager waits for the player to pick one.
            slotsManager.EquipItem(itemData);
        }
        else
        {
            slotsManager.UnequipItem(itemData);
        }

        UISound.PopupClose();
    }

    public virtual void OnSellSelectedItem(PlayerInventoryItemData itemData, int price)
    {
        InventoryManager.RemoveItem(itemData);
        PlayerDataKeeper.gold += price;
        // Comes after the removal, because the tiles are built from the saved items and the sold
        // one would otherwise reappear.
        InitAvailableEquipment();
    }

    /// <summary>Replaces a bag with what it holds; a bag whose table yields nothing stays shut.</summary>
    public void OnUnknownItemOpen(PlayerInventoryItemData itemData)
    {
        var table = SettingsManager.Instance.inventory;
        // Both checks come before the bag is removed, so a failed draw costs the player nothing.
        // The Exists test also keeps GetBagRandomItem from being asked about a bag that has no
        // entry.
        if (!table.itemBagsConfigs.Exists(bag => bag.type == itemData.type && bag.quality == itemData.quality)
            || table.GetBagRandomItem(itemData.type, itemData.quality) is not { } loot)
        {
            return;
        }

        InventoryManager.RemoveItem(itemData);
        InventoryManager.AddItem(loot);
        // Takes the last saved item as the loot, so it depends on AddItem appending and on nothing
        // being added in between.
        OnAvailableEquipmentSelected(PlayerDataKeeper.inventory.items[^1]);
        InitAvailableEquipment();
    }

    /// <summary>The order in which the grid shows the saved items.</summary>
    protected virtual List<PlayerInventoryItemData> Sort(List<PlayerInventoryItemData> items) => items;

    protected void ClearGrid()
    {
        // Stopped before the tiles are destroyed; a fill still running would go on adding tiles
        // from its older list to the cleared grid.
        tileRoutine?.Stop();
        content.DestroyChildren();
    }

    private IEnumerable<Wait> CreateTiles(List<PlayerInventoryItemData> items)
    {
        // Walks by index because the routine pauses between frames: a foreach would throw if the
        // list were changed during a pause.
        for (var position = 0; position < items.Count; position++)
        {
            // Worn items appear in the equipment slots, so they get no tile.
            if (items[position].slot != InventorySlotType.None)
            {
                continue;
            }

            inventoryItemPrefab.Instantiate(content)
                .Get<BaseInventoryEquipmentItemUIController>().Initialize(items[position], this);
            // Counts positions in the list, not tiles made. With 25 items, none worn, the pauses
            // fall after positions 0, 10 and 20, so the batches are 1, 10, 10 and 4 tiles.
            if (position % TilesPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }
    }
}
