using static Gloomreach.Settings.DungeonWingEffectCategoryType;

namespace Gloomreach.Content.Tables;

/// <summary>Chests, potions, blesses and curses, and the minimap.</summary>
internal static class DungeonTables
{
    public static ChestSettings Chests() => new()
    {
        chestKeyConfig = new()
        {
            yellowKeyPrefab = TableTemplates.ChestKey,
            dropChance = 0.5f,
            enemyQualities = [UnitQualityType.Elite, UnitQualityType.Berserker],
        },
        lootConfig =
        [
            Loot(ChestType.Casual, (ItemType.HealthPotion, 65), (ItemType.Equipment, 25), (ItemType.SkillUpgrade, 10)),
            Loot(ChestType.LockedWithKey, (ItemType.Equipment, 65), (ItemType.SkillUpgrade, 35)),
        ],
    };

    public static PotionsSettings Potions() => new()
    {
        configs =
        [
            new()
            {
                editorCaption = "Health potion",
                itemType = ItemType.HealthPotion,
                amountPower = 180,
                collectableEffect = TableTemplates.HealthPotionEffect,
            },
            new()
            {
                editorCaption = "Experience potion",
                itemType = ItemType.SkillUpgrade,
                amountPower = 60,
                collectableEffect = TableTemplates.ExperiencePotionEffect,
            },
        ],
    };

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

    public static MinimapSettings Minimap() => new()
    {
        minimapFullSize = new(500, 500),
        minimapScalingSpeed = 25,
        minimapCameraOrthograficFullSize = 90,
        itemsConfigs =
        [
            Marker(MinimapElementType.Barricade, height: 10, size: 6),
            Marker(MinimapElementType.GateLockedWithKey, height: 10.2f, size: 8),
            Marker(MinimapElementType.GateLockedWithBossKilling, height: 10.4f, size: 8),
            Marker(MinimapElementType.Teleport, height: 10.6f, size: 7),
            Marker(MinimapElementType.ExitPortal, height: 10.8f, size: 9),
            Marker(MinimapElementType.Potion, height: 11, size: 5),
            Marker(MinimapElementType.Skill, height: 11.2f, size: 5),
            Marker(MinimapElementType.Chest, height: 11.4f, size: 6),
            Marker(MinimapElementType.GateKey, height: 11.6f, size: 8),
            Marker(MinimapElementType.Merchant, height: 11.8f, size: 8),
            Marker(MinimapElementType.Angel, height: 12, size: 8),
            Marker(MinimapElementType.Enemy, height: 12.2f, size: 3.5f),
            Marker(MinimapElementType.Boss, height: 12.4f, size: 9),
            Marker(MinimapElementType.EnemyDeah, height: 12.6f, size: 7),
            Marker(MinimapElementType.Player, height: 13, size: 6.5f),
        ],
    };

    private static ChestLootConfig Loot(ChestType chest, params (ItemType Type, int Weight)[] items) => new()
    {
        chestType = chest,
        items = Chances.Cumulative(
            items, item => item.Weight, (item, chance) => new ChestLootConfig.Loot { itemType = item.Type, spawnProbability = chance }),
    };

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
            avatar = TablePictures.WingEffect(type),
            modifier = modifier,
            xorEffects = [.. excludes],
        };

    private static MinimapItemConfig Marker(MinimapElementType type, float height, float size) =>
        new() { elementType = type, yPositionOffset = height, scale = new(size), avatar = TablePictures.MinimapMarker(type) };
}
