namespace Gloomreach.Content.Layouts;

/// <summary>The rooms behind secret portals. The hero arrives north-east of the portal.</summary>
public static class SecretRooms
{
    /// <summary>Chests, not all of them honest.</summary>
    public static RoomShape Treasury { get; } = new(DungeonRoomType.SecretRoom, nameof(Treasury), """
        c . c . L . c .
        . e . . . . e .
        O . . e e . . O
        . e . . . . e .
        . . . . . . . .
        * . . . . . . H
        . . P . . . . .
        o . . . . . . o
        """);

    /// <summary>Treasure at the far end of a floor of traps.</summary>
    public static RoomShape Gauntlet { get; } = new(DungeonRoomType.SecretRoom, nameof(Gauntlet), """
        . C . e L . C .
        e . . . . . . e
        ^ ^ ^ ^ t ^ . .
        . . . . . . . .
        . . ^ t ^ ^ ^ ^
        . . . . . . . *
        ^ t ^ ^ t ^ . .
        t . . . . . . .
        ~ ~ . P . . t ~
        ~ ~ . . . . ~ ~
        """);

    /// <summary>A bare ring for a few strong monsters, who guard a skill orb.</summary>
    public static RoomShape Ring { get; } = new(DungeonRoomType.SecretRoom, nameof(Ring), """
        ~ ~ C . L . C . ~ ~
        ~ . e . . . . e . ~
        . . . e S S e . . .
        . O . . . . . . O .
        . . . . . . . . . .
        . . . . . . . . . .
        . O . . . . . . O .
        . . . . . . . . . .
        ~ . . . P . . . . ~
        ~ ~ . . . . . . ~ ~
        """);
}
