/*
 * Pairs each listed dungeon effect with a sprite that is built once and returned by Of. An effect
 * without an entry throws KeyNotFoundException.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>The icons of the blessings and curses that lie on a dungeon.</summary>
public static class WingEffectIcons
{
    /// <summary>
    /// The choice between Badges.Curse and Badges.Blessing is what shows the player whether an
    /// effect harms or helps, so a new entry must pick the call that fits it. Five effects are
    /// drawn as curses and four as blessings.
    /// </summary>
    private static readonly Dictionary<DungeonWingEffectType, Sprite> Effects = new()
    {
        [DungeonWingEffectType.DungeonDecreaseLightning] = Badges.Curse(Glyphs.Moon, Inks.Indigo),
        [DungeonWingEffectType.MonsterCritDamageEnabled] = Badges.Curse(Glyphs.HeartCrack, Inks.Pink),
        [DungeonWingEffectType.DeathChasing] = Badges.Curse(Glyphs.Skull, Inks.Panel),
        [DungeonWingEffectType.ArtilleryRush] = Badges.Curse(Glyphs.Bomb, Inks.Red),
        [DungeonWingEffectType.MonsterFireProjectiles] = Badges.Curse(Glyphs.FireFlameCurved, Inks.Orange),
        [DungeonWingEffectType.TreasureChestsHunting] = Badges.Blessing(Glyphs.Coins, Inks.Green),
        [DungeonWingEffectType.GodBless] = Badges.Blessing(Glyphs.Dove, Inks.Cyan),
        [DungeonWingEffectType.RareEquipmentShards] = Badges.Blessing(Glyphs.Gem, Inks.Violet),
        [DungeonWingEffectType.AncientLibrary] = Badges.Blessing(Glyphs.Scroll, Inks.Blue),
    };

    public static Sprite Of(DungeonWingEffectType effect) => Effects[effect];
}
