/*
 * Empties the saved inventory or adds a fixed set of test items to it, then has the main menu's
 * inventory view redraw itself if it is running. The test set is put together from Item, which
 * makes one unslotted item, and InEveryQuality, which repeats an item type over the quality enum.
 */
using Gloomreach.UI.MainMenu;
using BasicType = Gloomreach.Settings.InventoryItemConfig.InventoryItemBasicType;

namespace Gloomreach.GameCommandConsole;

/// <summary>The cheats that empty and fill the saved inventory.</summary>
internal static class InventoryCheats
{
    public static void Clear()
    {
        // The preference is found by the name of the PlayerDataKeeper member, so the saved key and
        // that name have to stay the same.
        Preferences.DeleteKey(nameof(PlayerDataKeeper.inventory));
        RefreshOpenInventory();
    }

    /// <summary>
    /// Hands over the whole set in one call. Five item types come in every quality and seven items
    /// come singly, so an enum of four qualities would make 27 items.
    /// </summary>
    public static void GiveTestInventoryCommand()
    {
        InventoryManager.AddItems(
        [
            .. InEveryQuality(InventoryItemType.Armor_MageRobe, BasicType.Armor),
            .. InEveryQuality(InventoryItemType.Weapon_StuffOfPower, BasicType.Weapon),
            .. InEveryQuality(InventoryItemType.Ring_RingOfDamage, BasicType.Ring),
            .. InEveryQuality(InventoryItemType.Ring_RingOfUndeadHate, BasicType.Ring),
            Item(InventoryItemType.ItemBag, InventoryItemQualityType.Rare, BasicType.Bag),
            Item(InventoryItemType.ItemBag, InventoryItemQualityType.Legendary, BasicType.Bag),
            Item(InventoryItemType.Summon_Fairy, InventoryItemQualityType.Casual, BasicType.Summon),
            Item(InventoryItemType.LoreBook_Experience, InventoryItemQualityType.Legendary, BasicType.Book),
            Item(InventoryItemType.LoreBook_Story, InventoryItemQualityType.Casual, BasicType.Book),
            Item(InventoryItemType.LoreBook_UpgradeAttack, InventoryItemQualityType.Legendary, BasicType.Book),
            .. InEveryQuality(InventoryItemType.Boots_BootsOfHealth, BasicType.Boots),
            Item(InventoryItemType.Summon_Dragon, InventoryItemQualityType.Casual, BasicType.Summon),
        ]);
        RefreshOpenInventory();
    }

    // The tiles behind the console would otherwise go on offering items that no longer exist.
    private static void RefreshOpenInventory()
    {
        // The pattern also fails on null, so nothing is redrawn without a main menu or while its
        // inventory view is not running.
        if (MainMenuUIManager.InstanceOrNull?.inventoryView is { IsRunning: true } view)
        {
            view.InitAvailableEquipment();
            view.slotsManager.UpdateSlotsUI();
        }
    }

    /// <summary>
    /// Reads the qualities from the enum itself, so a quality added there joins the test set
    /// without a change here.
    /// </summary>
    private static IEnumerable<PlayerInventoryItemData> InEveryQuality(InventoryItemType type, BasicType category)
    {
        return Enum.GetValues<InventoryItemQualityType>().Select(quality => Item(type, quality, category));
    }

    /// <summary>
    /// The category is not derived from the type, so each caller must pass the pair that belongs
    /// together.
    /// </summary>
    private static PlayerInventoryItemData Item(InventoryItemType type, InventoryItemQualityType quality, BasicType category)
    {
        return new PlayerInventoryItemData { type = type, quality = quality, category = category, slot = InventorySlotType.None };
    }
}
