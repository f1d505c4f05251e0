namespace Gloomreach.UI.MainMenu;

/// <summary>An equipment slot in the main menu, which shows its name while it is empty.</summary>
public sealed class InventorySlotUIController : BaseInventorySlotUIController
{
    public required TextController slotNameText;

    public bool IsSlotEmpty() => isEmpty;

    public string GetSlotNameText() => slotType != InventorySlotType.None && Enum.IsDefined(slotType) ? slotType.ToString() : "";

    protected override void OnCreate()
    {
        base.OnCreate();
        slotNameText.ApplyText(GetSlotNameText());
    }

    protected override void SetEmpty(bool empty)
    {
        base.SetEmpty(empty);
        slotNameText.SetShown(empty);
    }
}
