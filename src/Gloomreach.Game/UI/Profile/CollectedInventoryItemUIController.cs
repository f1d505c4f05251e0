/*
 * Fills a tile from the ItemLook of its type and quality, and reports a tap on it to the parent
 * view, which answers by calling SetSelected on its tiles.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The profile's tile of the items of one type and quality.</summary>
public sealed class CollectedInventoryItemUIController : CollectedTileUIController
{
    public required Image qualityImage;

    public InventoryItemType itemType { get; private set; }

    public InventoryItemQualityType quality { get; private set; }

    public void Initialize(
        InventoryItemType itemType, InventoryItemQualityType quality, int count, CollectedSkillsViewUIController parentController)
    {
        this.itemType = itemType;
        this.quality = quality;
        var look = new ItemLook(itemType, quality);
        qualityImage.Color = look.QualityColor;
        Initialize(look.Avatar, count, parentController);
    }

    public override void OnSelfButtonClick() => parentController?.OnSelectInventoryItem(itemType, quality);

    /// <summary>
    /// Both must match, because the same type in two qualities has two tiles and only one may be
    /// outlined.
    /// </summary>
    public void SetSelected(InventoryItemType selectedType, InventoryItemQualityType selectedQuality) =>
        outlineImage.SetActive(selectedType == itemType && selectedQuality == quality);
}
