namespace Gloomreach.UI.Ingame;

/// <summary>A bag tile at the merchant's, which shows the item's quality on a picture of its own.</summary>
public sealed class InventoryEquipmentItemUIController : BaseInventoryEquipmentItemUIController
{
    public Image qualityImage = null!;

    protected override Image QualityPicture => qualityImage;
}
