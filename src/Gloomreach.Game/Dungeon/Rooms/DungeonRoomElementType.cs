namespace Gloomreach.Core.Dungeon;

/// <summary>What a room's slot spawns, or which of a preset's counts is meant.</summary>
public enum DungeonRoomElementType
{
    None = 0,
    SpawnPlayer = 1,
    SpawnTraps = 2,
    SpawnEnemies = 3,
    SpawnChests = 4,
    SpawnObstacles = 5,
    EnemiesCount = 6,
    TrapsCount = 7,
    ObstaclesCount = 8,
    ChestsCount = 9,
    SpawnDeath = 10,
    SpawnMerchant = 11,
    SpawnSkill = 12,
}
