namespace Gloomreach.Content.Layouts;

/// <summary>The common room, as wide as the screen. Its patterns leave all four doorways free.</summary>
public static class VerticalRooms
{
    public static RoomShape Any { get; } = new(
        DungeonRoomType.Room_vertical,
        // Cover: step out from behind a pillar, shoot, step back.
        new RoomPattern("Colonnade", """
            c . e . . e . o
            t . . . . . . t
            . O . e e . O .
            . e . . . . e .
            . . o . . o . .
            . . . t t . . .
            . . e . . e . .
            . O . e . . O .
            . . . . . . t .
            . t e . . e . .
            . . . . . . . .
            o . . . . . . o
            """),

        // Lanes: two walls split the monsters into three files.
        new RoomPattern("Lanes", """
            o . e . . e . c
            . . . . . . . .
            e . # e e # . e
            . . # . . # . .
            t . # . . # . t
            . . . t t . . .
            . e . . . . e .
            . . # . . # . .
            t . # e e # . t
            . . # . . # . .
            e . . . . . . e
            o o . . . . o o
            """),

        // A trap field: lure the walkers across it.
        new RoomPattern("Minefield", """
            c . e . . e . o
            e . . . . . . e
            . . ^ . . ^ . .
            . e . e e . e .
            t . ^ ^ ^ ^ . t
            . . . . . . . .
            . . . e e . . .
            ^ ^ . t t . ^ ^
            e . . . . . . e
            . t . . . . t .
            . . e . . e . .
            o . . . . . . o
            """),

        // A chasm: shots cross it, walkers go round.
        new RoomPattern("Chasm", """
            o . e . . e . c
            . t . . . . t .
            . e . e e . e .
            . . ~ ~ ~ ~ . .
            e . ~ ~ ~ ~ . e
            . . . . . . . .
            . . . t t . . .
            ~ ~ . . . . ~ ~
            ~ ~ e . . e ~ ~
            . t . . . . t .
            . e . . . . e .
            o . . . . . . o
            """),

        // An ambush: they wait in the alcoves, on both flanks.
        new RoomPattern("Ambush", """
            e # c . . . # e
            . . . . . . . .
            . t . e e . t .
            e . . . . . . e
            # # . x o . # #
            . . . . . . . .
            . . . t t . . .
            # # . o b . # #
            e . . . . . . e
            e . t . . t . e
            . . . . . . . .
            o o . . . . o o
            """));
}
