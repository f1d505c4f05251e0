using Gloomreach.Content.Models;

namespace Gloomreach.Content.Tables;

/// <summary>The pictures that rows of the item tables point to.</summary>
public static class TablePictures
{
    public static Sprite Item(InventoryItemType type, InventoryItemQualityType quality) => ItemArt.PictureOf(type, quality);
}
