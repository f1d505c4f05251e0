/*
 * Shows the bag on the Inventory tab and lets a dropdown pull one category to the front. Each
 * change of the dropdown stores the category in sortByType and rebuilds the bag, and the
 * overridden Sort applies that stored choice.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The main menu's Inventory tab, whose bag can bring one category to the front.</summary>
public sealed class InventoryViewUIController : InventoryHostUIController
{
    private static readonly Vector2 SortDropdownPosition = new(0, -7);

    public required Dropdown sortDropdown;

    public InventoryItemConfig.InventoryItemBasicType sortByType { get; private set; }

    public void Open()
    {
        Owner.SetActive(true);
        InitAvailableEquipment();
        OnEquipmentChanged();
        FirebaseController.Instance.SendWindowOpen("Inventory");
    }

    public void Close() => Owner.SetActive(false);

    public void InitializeSortDropdown()
    {
        sortDropdown.Options.Clear();
        sortDropdown.Options.AddRange(Enum.GetNames<InventoryItemConfig.InventoryItemBasicType>());
        sortDropdown.Get<UiRect>().AnchoredPosition = SortDropdownPosition;
    }

    public void OnSortDropdownValueChanged(int value)
    {
        // The option's index is cast straight to the enum, so the options must stay in the order
        // of values that run from 0 without gaps.
        sortByType = (InventoryItemConfig.InventoryItemBasicType)value;
        InitAvailableEquipment();
    }

    protected override void OnCreate()
    {
        Listen(sortDropdown.OnValueChanged, OnSortDropdownValueChanged);
        InitializeSortDropdown();
    }

    /// <summary>
    /// False sorts before true and OrderBy is stable, so the chosen category comes first and both
    /// groups keep their inner order.
    /// </summary>
    protected override List<PlayerInventoryItemData> Sort(List<PlayerInventoryItemData> items) =>
        sortByType == InventoryItemConfig.InventoryItemBasicType.None
            ? items
            : [.. items.OrderBy(item => item.category != sortByType)];
}
