/*
 * Paints one bag item and passes a click on it to the inventory host. The host creates the tile
 * and calls Initialize, which takes colour and picture from ItemLook; a derived class decides
 * through QualityPicture which image is tinted.
 */
namespace Gloomreach.UI;

/// <summary>The tile of one item in the bag.</summary>
public abstract class BaseInventoryEquipmentItemUIController : Component
{
    public Button selfButton = null!;
    public Image selfImage = null!;
    public Image avatarImage = null!;

    private InventoryHostUIController? parentController;

    public PlayerInventoryItemData? itemData { get; private set; }

    /// <summary>The picture that takes the colour of the item's quality.</summary>
    protected abstract Image QualityPicture { get; }

    public void Initialize(PlayerInventoryItemData itemData, InventoryHostUIController parentController)
    {
        this.itemData = itemData;
        this.parentController = parentController;
        var look = new ItemLook(itemData);
        QualityPicture.Color = look.QualityColor;
        avatarImage.Sprite = look.Avatar;
    }

    public void OnSelfButtonClick()
    {
        // A tile that has not been initialized has no item yet, so its click does nothing.
        if (itemData != null)
        {
            parentController?.OnAvailableEquipmentSelected(itemData);
        }
    }

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);
}
