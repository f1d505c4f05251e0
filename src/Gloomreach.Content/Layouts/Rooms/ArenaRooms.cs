namespace Gloomreach.Content.Layouts;

/// <summary>The arenas. Monsters come from the rim, and the exit waits in the north.</summary>
public static class ArenaRooms
{
    /// <summary>Large and open, with ruins to lose a pursuer in.</summary>
    public static RoomShape Meadow { get; } = new(DungeonRoomType.Room_Arena, nameof(Meadow), """
        ~ ~ ~ . e . . X X . . e . ~ ~ ~
        ~ ~ . . . . . . . . . . . . ~ ~
        ~ e . . . . . . . . . . . . e ~
        . . . . # # . . . . # # . . . .
        . . . . # . . . . . . # . . . .
        e . . . . . . . . . . . . . . e
        . . . . . . O . . O . . . . . .
        . . o . . . . @ @ . . . . o . .
        . . o . . . . @ @ . . . . o . .
        . . . . . . O . . O . . . . . .
        e . . . . . . . . . . . . . . e
        . . . . # . . . . . . # . . . .
        . . . . # # . . . . # # . . . .
        ~ e . . . . . . . . . . . . e ~
        ~ ~ . o . . . . . . . . o . ~ ~
        ~ ~ ~ . e . . . . . . e . ~ ~ ~
        """);

    /// <summary>Cramped, with holes in the ice.</summary>
    public static RoomShape Glacier { get; } = new(DungeonRoomType.Room_Arena_Small, nameof(Glacier), """
        # # . e . . X X . . e . # #
        # . . . . . . . . . . . . #
        e . . . . . . . . . . . . e
        . . . ~ ~ . . . . ~ ~ . . .
        . . . ~ . . . . . . ~ . . .
        . t . . . . @ @ . . . . t .
        . t . . . . @ @ . . . . t .
        . . . ~ . . . . . . ~ . . .
        . . . ~ ~ . . . . ~ ~ . . .
        e . . . . . . . . . . . . e
        # . . o . . . . . . o . . #
        # # . e . . . . . . e . # #
        """);

    /// <summary>Ringed with traps that hurt both sides.</summary>
    public static RoomShape Court { get; } = new(DungeonRoomType.Room_Arena, nameof(Court), """
        # # . . e . . X X . . e . . # #
        # . . . . . . . . . . . . . . #
        e . . O . . . . . . . . O . . e
        . . . . . . t . . t . . . . . .
        . . . . . ^ ^ . . ^ ^ . . . . .
        e . . . ^ . . . . . . ^ . . . e
        . . . t . . . . . . . . t . . .
        . o . . . . . @ @ . . . . . o .
        . o . . . . . @ @ . . . . . o .
        . . . t . . . . . . . . t . . .
        e . . . ^ . . . . . . ^ . . . e
        . . . . . ^ ^ . . ^ ^ . . . . .
        . . . . . . t . . t . . . . . .
        e . . O . . . . . . . . O . . e
        # . . . . . . . . . . . . . . #
        # # . . e . . . . . . e . . # #
        """);
}
