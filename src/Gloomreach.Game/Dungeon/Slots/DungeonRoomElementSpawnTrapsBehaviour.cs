namespace Gloomreach.Core.Dungeon;

/// <summary>The slot of a room's traps.</summary>
public sealed class DungeonRoomElementSpawnTrapsBehaviour()
    : DungeonRoomVariationSlotBehaviour(DungeonRoomElementType.TrapsCount);
