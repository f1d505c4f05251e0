/*
 * Presents one item and turns the clicks on its two buttons into requests to the inventory host.
 * Open stores the item, its quality config and its price, and the click handlers act on those
 * fields, so Open has to come before any click. The popup changes no saved data itself: selling,
 * equipping and opening a bag are left to the host.
 */
namespace Gloomreach.UI;

/// <summary>The details of one item, from which it is equipped, taken off, sold or, if it is a bag, opened.</summary>
public abstract class BaseEquipmentViewUIController : ClosablePopupUIController
{
    public TextController nameText = null!;
    public Image avatarImage = null!;
    public Button sellButton = null!;
    public Button setButton = null!;
    public Label sellButtonPriceText = null!;
    public Image itemBackgroundImage = null!;
    public TextController setButtonText = null!;
    public TextController descriptionText = null!;
    public InventoryHostUIController inventoryView = null!;

    private PlayerInventoryItemData itemData = null!;
    private InventoryItemConfig.QualityConfig? qualityConfig;
    private int itemPrice;

    /// <summary>
    /// Worked out on each read from the item's slot, so price, label and click action agree on
    /// where the item is.
    /// </summary>
    private bool IsInBag => itemData.slot == InventorySlotType.None;

    public void Open(PlayerInventoryItemData itemData)
    {
        this.itemData = itemData;
        var look = new ItemLook(itemData);
        qualityConfig = look.QualityConfig;
        // A worn item is priced at 0, as is one without a quality config, and 0 disables selling.
        // In the bag, a sellPrice of 40 stays 40 and -5 becomes 0.
        itemPrice = IsInBag ? Math.Max(0, qualityConfig?.sellPrice ?? 0) : 0;
        sellButton.Interactable = itemPrice > 0;
        sellButtonPriceText.ShowNumber(itemPrice);

        // An item that the tables do not know can still be taken off, to free its slot.
        setButton.Interactable = qualityConfig != null || !IsInBag;

        Show();
        nameText.ApplyText(look.NameKey);
        avatarImage.Sprite = look.Avatar;
        itemBackgroundImage.Color = look.QualityColor;
        look.SetDescriptionText(descriptionText);
        setButtonText.ApplyText(GetSetButtonLabelText());
    }

    public void OnSetButtonClick()
    {
        // Closed before the host is called, because opening a bag makes the host show the found
        // item, possibly in this same popup, and a later Close would hide it.
        Close();
        if (itemData.type == InventoryItemType.ItemBag)
        {
            inventoryView.OnUnknownItemOpen(itemData);
        }
        else
        {
            inventoryView.OnSelectedItemEquippedStatusChanged(itemData, equip: IsInBag);
        }
    }

    public void OnSellButtonClick()
    {
        inventoryView.OnSellSelectedItem(itemData, itemPrice);
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(sellButton.OnClick, OnSellButtonClick);
        Listen(setButton.OnClick, OnSetButtonClick);
    }

    private string GetSetButtonLabelText() => itemData.type switch
    {
        InventoryItemType.ItemBag => "OpenBtn",
        _ => IsInBag ? "EquipBtn" : "UnequipBtn",
    };
}
