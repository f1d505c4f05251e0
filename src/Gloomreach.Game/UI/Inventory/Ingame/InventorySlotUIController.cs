namespace Gloomreach.UI.Ingame;

/// <summary>An equipment slot at the merchant's, marked by a placeholder picture.</summary>
public sealed class InventorySlotUIController : BaseInventorySlotUIController
{
    public required Image slotAvatarImage;
    public List<SlotAvatarData> avatars = [];

    public override void Initialize(BaseInventorySlotsManager slotsManager)
    {
        base.Initialize(slotsManager);
        slotAvatarImage.Sprite = avatars.Find(row => row.slotType == slotType)?.avatar;
    }

    public bool IsSlotEmtpty() => isEmpty;
}
