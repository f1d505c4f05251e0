namespace Gloomreach.Core.Dungeon;

/// <summary>How a room's monsters appear.</summary>
public enum DungeonRoomElementVariationSpawnMethodType
{
    None = 0,

    /// <summary>All at once, when the room is initialised.</summary>
    Instant = 1,

    /// <summary>In waves, once the hero has entered.</summary>
    OnEnteringTheRoom = 2,
    Arena = 3,
}
