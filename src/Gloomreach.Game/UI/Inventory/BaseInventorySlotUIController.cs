/*
 * Shows what one slot holds and reports clicks to the slots manager, which drives all its state.
 * Two flags decide what a click means: needToConfirm while the slot is offered for an item, and
 * isEmpty otherwise. Initialize has to run first, since without a manager the reports go nowhere.
 */
namespace Gloomreach.UI;

/// <summary>One equipment slot of the panel.</summary>
public abstract class BaseInventorySlotUIController : Component
{
    public Image avatarImage = null!;
    public Button selfButton = null!;
    public Image equippedItemBackgroundImage = null!;

    /// <summary>Shown while the slot is offered for the player's choice.</summary>
    public Image configrmOutlineImage = null!;
    public InventorySlotType slotType;

    private BaseInventorySlotsManager? slotsManager;

    public bool needToConfirm { get; private set; }

    public bool isEmpty { get; private set; } = true;

    public virtual void Initialize(BaseInventorySlotsManager slotsManager) => this.slotsManager = slotsManager;

    public void EquipItem(PlayerInventoryItemData itemData)
    {
        var look = new ItemLook(itemData);
        equippedItemBackgroundImage.Color = look.QualityColor;
        avatarImage.Sprite = look.Avatar;
        SetEmpty(false);
    }

    public void UnequipItem() => SetEmpty(true);

    public void AskSlotForConfirmationToEquip(List<InventorySlotType> slotsToAsk)
    {
        var isOffered = slotsToAsk.Contains(slotType);
        SetOffered(isOffered);
        // Slots that are not offered are locked while the choice is pending; CancelConfirmation
        // unlocks them again, so each offer must end there.
        selfButton.Interactable = isOffered;
    }

    public void OnSlotConfirmed() => CancelConfirmation();

    public void CancelConfirmation()
    {
        SetOffered(false);
        selfButton.Interactable = true;
    }

    public void OnSelfButtonClick()
    {
        // Tested before isEmpty, because an offered slot may well be full: the click must then
        // choose the slot, not open the details of the item worn in it.
        if (needToConfirm)
        {
            SetOffered(false);
            slotsManager?.OnGetConfirmationToEquipFromSlot(slotType);
        }
        else if (!isEmpty)
        {
            slotsManager?.OnOccupiedSlotSelected(slotType);
        }
    }

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);

    protected virtual void SetEmpty(bool empty)
    {
        isEmpty = empty;
        // The old sprite stays assigned and is merely hidden; EquipItem sets the new colour and
        // sprite before it shows the pictures again.
        avatarImage.SetShown(!empty);
        equippedItemBackgroundImage.SetShown(!empty);
    }

    private void SetOffered(bool isOffered)
    {
        needToConfirm = isOffered;
        configrmOutlineImage.SetShown(isOffered);
    }
}
