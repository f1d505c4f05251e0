/*
 * Works through the unworn items of a bag, one for each call of TryAct, until a call finds no
 * unhandled item and returns false. MenuVisit and ShopVisit each keep their own instance and try
 * ClosePopups ahead of TryAct, so a popup left open by one item is dismissed before the next is
 * tapped.
 */
namespace Gloomreach.Playtest.Player;

/// <summary>Goes through the bag once: opens bags, reads books, combines shards, wears what is better and sells the rest.</summary>
internal sealed class Wardrobe(Hand hand, InventoryHostUIController view)
{
    private readonly HashSet<(int Id, InventoryItemType Type, InventoryItemQualityType Quality)> handled = [];

    public bool ClosePopups() =>
        hand.TryTap(view.equipmentView.cancelButton)
        || hand.TryTap(view.rareShardsView.cancelButton)
        || hand.TryTap(view.loreBookView.cancelButton);

    /// <summary>Handles the next item, and says whether there was one.</summary>
    public bool TryAct()
    {
        // Add runs inside the lazy search, so a call marks just the tile it picks; that item is
        // not picked again, even if its tap fails.
        var tile = view.content.FindAllInChildren<BaseInventoryEquipmentItemUIController>()
            .OrderByDescending(candidate => candidate.itemData?.quality)
            .FirstOrDefault(candidate =>
                candidate.itemData is { slot: InventorySlotType.None } item && handled.Add((item.id, item.type, item.quality)));
        if (tile is null)
        {
            return false;
        }

        if (hand.ScrollToAndTap(tile.selfButton)
            && !hand.TryTap(view.loreBookView.finishReadingButton)
            && !hand.TryTap(view.rareShardsView.combineButton))
        {
            UseOrSell(tile.itemData!);
        }

        return true;
    }

    private void UseOrSell(PlayerInventoryItemData item)
    {
        var worn = PlayerDataKeeper.inventory.items;
        // -1 stands for an empty slot.
        int QualityIn(InventorySlotType slot) => (int?)worn.Find(other => other.slot == slot)?.quality ?? -1;

        var slots = SettingsManager.Instance.inventory.FindItemConfig(item.type)?.slots.FindAll(slot => slot != InventorySlotType.None) ?? [];
        // Slots holding qualities 2 and 1 have a minimum of 1, so another item of quality 1 is
        // sold: a tie is no gain.
        if (slots.Count > 0 && slots.Min(QualityIn) >= (int)item.quality)
        {
            hand.TryTap(view.equipmentView.sellButton);
        }
        else if (hand.TryTap(view.equipmentView.setButton) && view.slotsManager.isAwaitingSlotConfirmation)
        {
            hand.TryTap(view.slotsManager.slots.Find(slot => slot.slotType == slots.MinBy(QualityIn))?.selfButton);
        }
    }
}
