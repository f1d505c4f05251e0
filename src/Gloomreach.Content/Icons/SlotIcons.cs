/*
 * Keeps one flat sprite per equipment slot, filled once and looked up by Of, which throws
 * KeyNotFoundException for a slot without an entry.
 */
namespace Gloomreach.Content.Icons;

/// <summary>The flat, tintable silhouettes of empty equipment slots.</summary>
public static class SlotIcons
{
    /// <summary>
    /// The two ring slots use the same figure, so their silhouettes look alike.
    /// </summary>
    private static readonly Dictionary<InventorySlotType, Sprite> Slots = new()
    {
        [InventorySlotType.Weapon] = Badges.Flat(Figures.Staff),
        [InventorySlotType.Armor] = Badges.Flat(Figures.Robe),
        [InventorySlotType.Ring1] = Badges.Flat(Figures.Ring),
        [InventorySlotType.Ring2] = Badges.Flat(Figures.Ring),
        [InventorySlotType.Summon] = Badges.Flat(Glyphs.Dragon),
        [InventorySlotType.Boots] = Badges.Flat(Figures.Boot),
    };

    public static Sprite Of(InventorySlotType slot) => Slots[slot];
}
