/*
 * Holds the named colours that themes, props and items draw on, so that one change here recolours
 * each model using the name. The fields are set once, when the type is initialised, and meshes
 * built from them keep the colour they were given. Prop code imports the names with using static,
 * where a member of the same name in the importing class wins; theme styles write Palette in
 * front, as they have a Stone of their own.
 */
namespace Gloomreach.Content.Models;

/// <summary>The colours that models share; <c>Shade</c> makes a darker or lighter one.</summary>
public static class Palette
{
    /// <summary>
    /// Also serves as a fake hollow: the empty hood, the boot's opening and the keyholes are flat
    /// or shallow shapes in this colour.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1A1428);
    public static readonly Color Night = Color.Hex(0x120D1F);
    public static readonly Color White = Color.Hex(0xFFFDF7);

    public static readonly Color Skin = Color.Hex(0xF7C39A);
    public static readonly Color Bone = Color.Hex(0xEFE6CF);
    public static readonly Color OldBone = Color.Hex(0xC4B494);
    public static readonly Color Leather = Color.Hex(0x8A4F2E);
    /// <summary>
    /// Stands in for metal trim on robes and boots below magical quality, so a change affects how
    /// plain items differ from better ones.
    /// </summary>
    public static readonly Color Parchment = Color.Hex(0xF0D9A4);
    public static readonly Color Straw = Color.Hex(0xD9B45C);
    public static readonly Color PaleWood = Color.Hex(0xD99A58);
    public static readonly Color Wood = Color.Hex(0xA8683A);
    public static readonly Color DarkWood = Color.Hex(0x63391F);

    public static readonly Color Steel = Color.Hex(0xC9D3E6);
    public static readonly Color Iron = Color.Hex(0x7C84A0);
    public static readonly Color DarkIron = Color.Hex(0x41445E);
    /// <summary>
    /// Trims the common chest and is also the metal of rare items, so those two change together.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC43D);
    public static readonly Color Bronze = Color.Hex(0xC4822F);
    public static readonly Color Rust = Color.Hex(0xA34E2C);

    public static readonly Color PaleStone = Color.Hex(0xB9B4CC);
    public static readonly Color Stone = Color.Hex(0x8883A3);
    public static readonly Color DarkStone = Color.Hex(0x4F4A6B);
    public static readonly Color Clay = Color.Hex(0xD0835A);
    public static readonly Color Earth = Color.Hex(0x6E4F38);
    /// <summary>
    /// Grass walls, pillars and pools use it, partly through Shade, so their moss keeps a common
    /// hue.
    /// </summary>
    public static readonly Color Moss = Color.Hex(0x6FA542);
    public static readonly Color Leaf = Color.Hex(0x3F8F47);
    public static readonly Color Snow = Color.Hex(0xEDF5FF);
    public static readonly Color Ice = Color.Hex(0x9ADFF7);

    /// <summary>
    /// Colours both the padlock and the cloth of the highest item quality.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE0383E);
    public static readonly Color Crimson = Color.Hex(0x9E2140);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFE45C);
    public static readonly Color Green = Color.Hex(0x4FC14A);
    public static readonly Color Teal = Color.Hex(0x25B5A5);
    public static readonly Color Blue = Color.Hex(0x2F7BF0);
    public static readonly Color Navy = Color.Hex(0x27378A);
    public static readonly Color Violet = Color.Hex(0x9A4BE8);
    public static readonly Color Plum = Color.Hex(0x552A85);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);

    // Lights. The hero's are cyan, hostile ones red or magenta, and loot is gold or green.
    public static readonly Color HeroCyan = Color.Hex(0x4DE3FF);
    /// <summary>
    /// Also used for the gems on the locked chest's lid and the ring of damage.
    /// </summary>
    public static readonly Color HostileRed = Color.Hex(0xFF3B3B);
    public static readonly Color HostileMagenta = Color.Hex(0xFF3DB4);
    public static readonly Color LootGreen = Color.Hex(0x7BFF6B);
    public static readonly Color Fire = Color.Hex(0xFF7A1F);
    public static readonly Color FireCore = Color.Hex(0xFFE9A0);
    public static readonly Color Poison = Color.Hex(0xA6F23A);
    public static readonly Color Arcane = Color.Hex(0xB98CFF);
    public static readonly Color Ghost = Color.Hex(0x6BFFC9);
    public static readonly Color Smoke = Color.Hex(0x5E5878);
}
