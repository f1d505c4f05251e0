namespace Gloomreach.Settings;

/// <summary>Which kills drop chest keys, and how many in one dungeon.</summary>
public sealed class ChestKeyConfig
{
    public required Template yellowKeyPrefab;
    public int yellowKeysPerDungeonWingCount = 3;
    public float dropChance = 0.15f;
    public List<UnitQualityType> enemyQualities = [UnitQualityType.Elite];

    public bool IsAppropriateEnemyQuality(UnitQualityType quality) => enemyQualities.Contains(quality);
}
