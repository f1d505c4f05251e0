namespace Gloomreach.Settings;

/// <summary>A bless or curse that lies on a whole dungeon.</summary>
public enum DungeonWingEffectType
{
    None = 0,
    DungeonDecreaseLightning = 1,
    MonsterCritDamageEnabled = 2,
    DeathChasing = 3,
    ArtilleryRush = 4,
    TreasureChestsHunting = 5,
    GodBless = 6,
    RareEquipmentShards = 7,
    AncientLibrary = 8,
    MonsterFireProjectiles = 9,
}
