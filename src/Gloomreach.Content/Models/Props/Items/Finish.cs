using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>What an item of one quality is made of. Better ones also gain ornaments, so colour is never the only sign.</summary>
internal sealed record Finish(InventoryItemQualityType Quality, Color Cloth, Color Metal, Color Jewel)
{
    public bool IsMagical => Quality >= InventoryItemQualityType.Magical;

    public bool IsRare => Quality >= InventoryItemQualityType.Rare;

    public bool IsLegendary => Quality == InventoryItemQualityType.Legendary;

    public static Finish Of(InventoryItemQualityType quality) => quality switch
    {
        InventoryItemQualityType.Casual => new(quality, Color.Hex(0xB07A4C), Color.Hex(0xA9B1C9), Color.Hex(0x9FE8C8)),
        InventoryItemQualityType.Magical => new(quality, Blue, Color.Hex(0xE4EDFF), HeroCyan),
        InventoryItemQualityType.Rare => new(quality, Violet, Gold, Color.Hex(0xFF6BD6)),
        _ => new(quality, Red, Color.Hex(0xFFD95A), Orange),
    };
}
