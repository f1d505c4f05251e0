namespace Gloomreach.UI;

/// <summary>The equipment panel: shows what is worn and moves items between the bag and the slots.</summary>
public abstract class BaseInventorySlotsManager : Component
{
    public List<BaseInventorySlotUIController> slots = [];
    public InventoryHostUIController inventoryView = null!;

    private PlayerInventoryItemData? itemData;

    /// <summary>The working copy of the saved inventory on which the latest request acted.</summary>
    public PlayerInventory inventory { get; set; } = new();

    /// <summary>The panel waits for the player to pick which of several full slots an item replaces.</summary>
    public bool isAwaitingSlotConfirmation { get; private set; }

    public void EquipItem(PlayerInventoryItemData itemData)
    {
        CancelSlotConfirmation();
        this.itemData = itemData;
        var allowedSlots = new ItemLook(itemData).Config?.slots ?? [];
        var chosen = allowedSlots.Count == 1
            ? 0
            : allowedSlots.FindIndex(allowed => slots.Find(slot => slot.slotType == allowed) is { isEmpty: true });
        if (chosen >= 0)
        {
            Equip(itemData, allowedSlots[chosen]);
        }
        else
        {
            AskSlotsForConfirmationToEquip(allowedSlots);
        }
    }

    public void UnequipItem(PlayerInventoryItemData itemData) => ChangeItemInSlot(itemData, InventorySlotType.None);

    public void CancelSlotConfirmation()
    {
        slots.ForEach(slot => slot.CancelConfirmation());
        isAwaitingSlotConfirmation = false;
    }

    public void UpdateSlotsUI()
    {
        var items = PlayerDataKeeper.inventory.items;
        foreach (var slot in slots)
        {
            if (items.Find(item => item.slot == slot.slotType) is { } worn)
            {
                slot.EquipItem(worn);
            }
            else
            {
                slot.UnequipItem();
            }
        }

        inventoryView.OnEquipmentChanged();
    }

    public void OnGetConfirmationToEquipFromSlot(InventorySlotType slotType)
    {
        slots.ForEach(slot => slot.OnSlotConfirmed());
        isAwaitingSlotConfirmation = false;
        if (itemData != null)
        {
            Equip(itemData, slotType);
        }
    }

    public void OnOccupiedSlotSelected(InventorySlotType slotType)
    {
        if (PlayerDataKeeper.inventory.items.Find(item => item.slot == slotType) is { } worn)
        {
            inventoryView.OnAvailableEquipmentSelected(worn);
        }
    }

    protected override void OnCreate() => slots.ForEach(slot => slot.Initialize(this));

    protected override void OnEnable() => UpdateSlotsUI();

    protected override void OnDisable() => CancelSlotConfirmation();

    private void AskSlotsForConfirmationToEquip(List<InventorySlotType> slotsToAsk)
    {
        isAwaitingSlotConfirmation = true;
        slots.ForEach(slot => slot.AskSlotForConfirmationToEquip(slotsToAsk));
    }

    private void Equip(PlayerInventoryItemData item, InventorySlotType slot)
    {
        FirebaseController.Instance.SendChangeInventoryItem(slot.ToString(), item.type.ToString());
        ChangeItemInSlot(item, slot);
    }

    /// <summary>Puts the item into the slot and whatever the slot held into the bag.</summary>
    private void ChangeItemInSlot(PlayerInventoryItemData moved, InventorySlotType slot)
    {
        // Read at the last moment, so that nothing gained while the player chose a slot is written over.
        inventory = PlayerDataKeeper.inventory;
        foreach (var item in inventory.items)
        {
            if (item.id == moved.id)
            {
                item.slot = slot;
            }
            else if (item.slot == slot)
            {
                item.slot = InventorySlotType.None;
            }
        }

        UpdateInventoryData();
    }

    private void UpdateInventoryData()
    {
        PlayerDataKeeper.inventory = inventory;
        inventoryView.InitAvailableEquipment();
        UpdateSlotsUI();
    }
}
