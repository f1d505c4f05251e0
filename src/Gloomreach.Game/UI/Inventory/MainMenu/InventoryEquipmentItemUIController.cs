namespace Gloomreach.UI.MainMenu;

/// <summary>A bag tile in the main menu, which takes the colour of the item's quality itself.</summary>
public sealed class InventoryEquipmentItemUIController : BaseInventoryEquipmentItemUIController
{
    protected override Image QualityPicture => selfImage;
}
