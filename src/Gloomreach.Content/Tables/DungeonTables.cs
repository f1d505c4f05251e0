/*
 * Builds the settings for chest loot, potions and the blesses and curses of dungeon wings. Loot
 * weights pass through Chances.Cumulative, which turns them into running chances. Wing effects go
 * through Effect, which derives the description key and the icon from the row. Each call returns
 * new objects.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Icons;
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonWingEffectCategoryType;

namespace Gloomreach.Content.Tables;

/// <summary>Chests, potions, blesses and curses.</summary>
internal static class DungeonTables
{
    /// <summary>
    /// Weights count only against others in the same chest and need not add up to 100. The key
    /// settings name the enemy qualities that dropChance goes with.
    /// </summary>
    public static ChestSettings Chests() => new()
    {
        chestKeyConfig = new()
        {
            yellowKeyPrefab = PickupTemplates.ChestKey,
            dropChance = 0.5f,
            enemyQualities = [UnitQualityType.Elite, UnitQualityType.Berserker],
        },
        lootConfig =
        [
            Loot(ChestType.Casual, (ItemType.HealthPotion, 50), (ItemType.Equipment, 15), (ItemType.SkillUpgrade, 35)),
            Loot(ChestType.LockedWithKey, (ItemType.Equipment, 65), (ItemType.SkillUpgrade, 35)),
        ],
    };

    /// <summary>
    /// The experience potion is filed under ItemType.SkillUpgrade, so that is the type to look for
    /// in the chest loot above. Equipment has no row, as it is no potion.
    /// </summary>
    public static PotionsSettings Potions() => new()
    {
        configs =
        [
            new()
            {
                editorCaption = "Health potion",
                itemType = ItemType.HealthPotion,
                amountPower = 180,
                collectableEffect = Particles.Heal().ToTemplate("HealthPotionEffect"),
            },
            new()
            {
                editorCaption = "Experience potion",
                itemType = ItemType.SkillUpgrade,
                amountPower = 60,
                collectableEffect = Particles.Blessing(SpriteShape.Star, Palette.Gold).ToTemplate("ExperiencePotionEffect"),
            },
        ],
    };

    /// <summary>
    /// DeathChasing and ArtilleryRush exclude each other, and each row names the other; change both
    /// rows together. Effects given no modifier have 0.
    /// </summary>
    public static DungeonWingEffectsSettings WingEffects() => new()
    {
        effectsConfigs =
        [
            Effect(DungeonWingEffectType.TreasureChestsHunting, Bless, "DWETreasureHunting", modifier: 0.35f),
            Effect(DungeonWingEffectType.DeathChasing, Curse, "DWEDeathChasing", excludes: DungeonWingEffectType.ArtilleryRush),
            Effect(DungeonWingEffectType.GodBless, Bless, "DWEGodBless"),
            Effect(DungeonWingEffectType.ArtilleryRush, Curse, "DWERedSky", excludes: DungeonWingEffectType.DeathChasing),
            Effect(DungeonWingEffectType.RareEquipmentShards, Bless, "DWEShardsHunter"),
            Effect(DungeonWingEffectType.MonsterCritDamageEnabled, Curse, "DWEMonsterCrit", modifier: 0.25f),
            Effect(DungeonWingEffectType.AncientLibrary, Bless, "DWEAncientLibrary"),
            Effect(DungeonWingEffectType.MonsterFireProjectiles, Curse, "DWEFirestorm"),
            Effect(DungeonWingEffectType.DungeonDecreaseLightning, Curse, "DWEDecreaseLightning"),
        ],
    };

    /// <summary>
    /// The order of items sets the thresholds: weights 50, 15 and 35 become 0.5, 0.65 and 1. A roll
    /// of 0.6 thus falls to the second item, if the first threshold above it wins.
    /// </summary>
    private static ChestLootConfig Loot(ChestType chest, params (ItemType Type, int Weight)[] items) => new()
    {
        chestType = chest,
        items = Chances.Cumulative(
            items, item => item.Weight, (item, chance) => new ChestLootConfig.Loot { itemType = item.Type, spawnProbability = chance }),
    };

    /// <summary>
    /// The text key is passed in because it does not always follow the enum: ArtilleryRush uses
    /// "DWERedSky". Its description must exist under the same key with "Desc" added.
    /// </summary>
    private static DungeonWingEffectConfig Effect(
        DungeonWingEffectType type,
        DungeonWingEffectCategoryType category,
        string key,
        float modifier = 0,
        params DungeonWingEffectType[] excludes) => new()
        {
            type = type,
            categoryType = category,
            name = key,
            description = key + "Desc",
            avatar = WingEffectIcons.Of(type),
            modifier = modifier,
            xorEffects = [.. excludes],
        };
}
