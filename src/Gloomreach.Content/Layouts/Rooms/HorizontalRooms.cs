namespace Gloomreach.Content.Layouts;

/// <summary>The common wide room. Its patterns leave all four doorways free.</summary>
public static class HorizontalRooms
{
    public static RoomShape Any { get; } = new(
        DungeonRoomType.Room_horizontal,
        // Cover: a block in the middle to circle, with the pack in tow.
        new RoomPattern("Courtyard", """
            c . e . t . . . e . . o
            . e . . e . . e . . e .
            . . O . . . . . . O . .
            . . . t . # # . t . . .
            . . e . . # # . . e . .
            . . O . . . . . . O . .
            . e . t . . . . t . e .
            o o . e . . . . e . o o
            """),

        // Lanes: aisles in which a laser has nowhere to miss. The way through the middle is twice a doorway wide, so that
        // the blocks never read as a wall with a crack in it.
        new RoomPattern("Aisles", """
            e . e . t . . t . e . c
            o . . . e . . e . . . o
            . . # # . . . . # # . .
            . . . e . t t . e . . .
            . . . e . . . . e . . .
            . . # # . . . . # # . .
            o . . t . . . . t . . o
            e . e . . . . . . e . e
            """),

        // A trap field: every dodge needs a look at the floor.
        new RoomPattern("Chequers", """
            c . e . e . . e . e . o
            . t . . . . . . . . t .
            . e . ^ . e e . ^ . e .
            . . . . ^ . . ^ . . . .
            . . . . t . . t . . . .
            . e . ^ . e e . ^ . e .
            . t . . . . . . . . t .
            o . e . . . . . . e . o
            """),

        // Two pools: the shooters fire over them while the walkers take the causeway.
        new RoomPattern("Cisterns", """
            o . e . e . . e . e . c
            . t . . . . . . . . t .
            . e . ~ ~ e e ~ ~ . e .
            . . . ~ ~ . . ~ ~ . . .
            . . . ~ ~ t t ~ ~ . . .
            . e . . . . . . . . e .
            . t . e . . . . e . t .
            o . . . . . . . . . . o
            """),

        // An ambush: monsters behind the stores in every corner.
        new RoomPattern("Stockroom", """
            e . e # c . . . # e . e
            . . . o . e e . o . . .
            . x . . . . . . . . x .
            . . . . t . . t . . . .
            . . . . e . . e . . . .
            . b . t . . . . t . b .
            . . . o . . . . o . . .
            e . e # . . . . # e . e
            """));
}
