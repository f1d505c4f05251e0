namespace Gloomreach.Core.Dungeon;

/// <summary>The slot of a room's crates and barrels.</summary>
public sealed class DungeonRoomElementSpawnObstaclesBehaviour()
    : DungeonRoomVariationSlotBehaviour(DungeonRoomElementType.ObstaclesCount);
