namespace Gloomreach.Content.Layouts;

/// <summary>The rooms of bosses, entered from the south, and of the captains at the ends of branches.</summary>
public static class BossRooms
{
    /// <summary>Wide open, for a boss that charges.</summary>
    public static RoomShape Hall { get; } = new(DungeonRoomType.EndRoom, nameof(Hall), """
        ~ ~ . . . X X . . . ~ ~
        ~ . . . . . . . . . . ~
        . . . . . . . . . . . .
        . O . . . . . . . . O .
        . . . . . . e . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . O . . . . . . . . O .
        . . . . . . . . . . . .
        ~ . . . . . . . . . . ~
        ~ ~ . . . . . . . . ~ ~
        """);

    /// <summary>Pillars to hide behind, for a boss that shoots.</summary>
    public static RoomShape Pillared { get; } = new(DungeonRoomType.EndRoom, nameof(Pillared), """
        # # . . . X X . . . # #
        # . . . . . . . . . . #
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . e . . . . .
        . . O . . . . . . O . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . O . . . . O . . .
        . . . . . . . . . . . .
        # . . . . . . . . . . #
        # # . . . . . . . . # #
        """);

    /// <summary>A captain among pillars.</summary>
    public static RoomShape Guardroom { get; } = new(DungeonRoomType.BranchEndRoom, nameof(Guardroom), """
        # c . . P P . . c #
        . . . . . . . . . .
        . . O . . . . O . .
        . . . . e . . . . .
        . . . . . . . . . .
        . . . . . . . . . .
        . . . . . . . . . .
        . . O . . . . O . .
        . . . . . . . . . .
        # o . . . . . . o #
        """);

    /// <summary>A captain whose charge must go round the water.</summary>
    public static RoomShape Moat { get; } = new(DungeonRoomType.BranchEndRoom, nameof(Moat), """
        # c . . P P . . c #
        . . . . . . . . . .
        . . . . . e . . . .
        . ~ ~ . . . . ~ ~ .
        . ~ ~ . . . . ~ ~ .
        . . . . . . . . . .
        . . . . ~ ~ . . . .
        . ^ . . . . . . ^ .
        . . . . . . . . . .
        # o . . . . . . o #
        """);
}
