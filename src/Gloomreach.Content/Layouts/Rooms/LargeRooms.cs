/*
 * Holds the two biggest shared room shapes as text maps, one character to a tile, with rows
 * running from north to south. Each shape is built once, when the class is first used, and the
 * same object then serves every layout that names it. The builder reads walls, pits and traps
 * straight from a map, while the letters e, t, o and c only offer points that a preset may fill.
 * No map here marks a key, portal, exit or arrival spot, so a room that needs one of those must
 * take its shape from elsewhere.
 */
namespace Gloomreach.Content.Layouts;

/// <summary>Rooms for hordes, with space to run in circles.</summary>
public static class LargeRooms
{
    /// <summary>
    /// Every pattern must stay 14 tiles by 12, because RoomShape takes its size from the first one
    /// alone: at 2 units a tile that is 28 by 24, or 32 by 28 with the ring of wall. Names must
    /// differ within the shape, since Only looks one up with Single, which throws on a duplicate.
    /// The middle two tiles of each edge are floor in all four maps; keep them so, or a doorway
    /// there would open onto an obstacle. There are no t points, so the only traps are the twelve
    /// fixed ones in Crucible.
    /// </summary>
    public static RoomShape Wide { get; } = new(
        DungeonRoomType.Room_mega_horizontal,
        // Open ground: only footwork helps.
        new RoomPattern("Plain", """
            c . e . e e . . e e . e . o
            . . . . . . . . . . . . . .
            . e . O . . . . . . O . e .
            . . . . . e . . e . . . . .
            . . . e . . . . . . e . . .
            . . . . . . . . . . . . . .
            . . . e . . . . . . e . . .
            . . . . . . . . . . . . . .
            . e . O . . . . . . O . e .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            o . e . e . . . . e . e . o
            """),

        // Pools that draw a horde out into a file.
        new RoomPattern("Causeways", """
            c . e . e e . . e e . e . o
            . . . . . . . . . . . . . .
            . e . ~ ~ . e e . ~ ~ . e .
            . . . ~ ~ . . . . ~ ~ . . .
            . . . ~ ~ . . . . ~ ~ . . .
            . . . . . e . . e . . . . .
            . . . e . . . . . . e . . .
            . . . ~ ~ . . . . ~ ~ . . .
            . . . ~ ~ . . . . ~ ~ . . .
            . e . ~ ~ . . . . ~ ~ . e .
            . . . . . . . . . . . . . .
            o . e . e . . . . e . e . o
            """),

        // Rows of tombs that break every line of fire.
        new RoomPattern("Tombs", """
            c . e . e e . . e e . e . o
            . . . . . . . . . . . . . .
            . e # # . . e e . . # # e .
            . . . . . . . . . . . . . .
            . . . e . . . . . . e . . .
            . . . . . # # # # . . . . .
            . . . e . . . . . . e . . .
            . . . . . . . . . . . . . .
            . e # # . . . . . . # # e .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            o . e . e . . . . e . e . o
            """),

        // A ring of traps to hold: whatever comes in is hurt first.
        new RoomPattern("Crucible", """
            c . e . e e . . e e . e . o
            . . . . . . . . . . . . . .
            . e . . . . . . . . . . e .
            . . . . ^ ^ . . ^ ^ . . . .
            . . e ^ . . . . . . ^ e . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . e ^ . . . . . . ^ e . .
            . . . . ^ ^ . . ^ ^ . . . .
            . e . . . . . . . . . . e .
            . . . . . . . . . . . . . .
            o . e . e . . . . e . e . o
            """));

    /// <summary>
    /// Two rows deeper than Wide, at 14 by 14 tiles, with the same rules on equal size, distinct
    /// names and open edge middles. Here t points let a preset add traps, eight in each map but
    /// Cross, which has four beside its sixteen fixed ones. Solid parts must leave a way round: the
    /// pool in Well is six tiles across at its widest, so (14 - 6) / 2 leaves four tiles, or 8
    /// units, on either side.
    /// </summary>
    public static RoomShape Giant { get; } = new(
        DungeonRoomType.GiantRoom,
        // A forest of pillars.
        new RoomPattern("Forest", """
            c . e . e . . . . e . e . c
            . t . . . . . . . . . . t .
            e . . O . . e e . . O . . e
            . . . . . . . . . . . . . .
            o . e . . O . . O . . e . o
            . . . t . . . . . . t . . .
            . . . e . . e e . . e . . .
            . . . . . . . . . . . . . .
            . . . t . . . . . . t . . .
            o . e . . O . . O . . e . o
            . . . . . . . . . . . . . .
            e . . O . . . . . . O . . e
            . t . . . . . . . . . . t .
            o . e . . . . . . . . e . o
            """),

        // A great well to run round.
        new RoomPattern("Well", """
            c . e . e . . . . e . e . c
            . t . . . . . . . . . . t .
            e . . o . e . . e . o . . e
            . . . . . . . . . . . . . .
            . . e . . ~ ~ ~ ~ . . e . .
            . . . t ~ ~ ~ ~ ~ ~ t . . .
            . . . . ~ ~ ~ ~ ~ ~ . . . .
            . . . . ~ ~ ~ ~ ~ ~ . . . .
            . . . t ~ ~ ~ ~ ~ ~ t . . .
            . . e . . ~ ~ ~ ~ . . e . .
            . . . . . . . . . . . . . .
            e . . o . e . . e . o . . e
            . t . . . . . . . . . . t .
            o . e . . . . . . . . e . o
            """),

        // Four walled quarters, each with its own brood.
        new RoomPattern("Quarters", """
            c . e . # . . . . # e . . c
            e . . . # . . . . # . . . e
            . . e . . . e e . . . e . .
            . t . . . . . . . . . . t .
            # # . . o . . . . o . . # #
            . . . . t . e e . t . . . .
            . . . e . . . . . . e . . .
            . . . e . . . . . . e . . .
            . . . . t . . . . t . . . .
            # # . . o . . . . o . . # #
            . t . . . . . . . . . . t .
            . . e . . . . . . . . e . .
            e . . . # . . . . # . . . e
            o . e . # . . . . # . e . o
            """),

        // A cross of traps that cuts the floor in four.
        new RoomPattern("Cross", """
            c . e . e . . . . e . e . c
            . t . . . . . . . . . . t .
            e . . e . O . . O . e . . e
            . . . . . . ^ ^ . . . . . .
            o . e . . . ^ ^ . . . e . o
            . . . . e . . . . e . . . .
            . . . ^ ^ . e e . ^ ^ . . .
            . . . ^ ^ . . . . ^ ^ . . .
            . . . . e . . . . e . . . .
            o . e . . . ^ ^ . . . e . o
            . . . . . . ^ ^ . . . . . .
            e . . e . O . . O . e . . e
            . t . . . . . . . . . . t .
            o . e . . . . . . . . e . o
            """));
}
