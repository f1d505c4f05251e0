namespace Gloomreach.Content.Layouts;

/// <summary>
/// The rooms of the lessons. Each has one pattern and no points for a preset to fill, so it is the same for everybody.
/// </summary>
public static class LessonRooms
{
    /// <summary>A long, safe walk on which to learn to steer.</summary>
    public static RoomShape Avenue { get; } = new(DungeonRoomType.StartRoom, nameof(Avenue), """
        O . . . . O
        . . . . . .
        ~ . . . . ~
        ~ . . . . ~
        . . . . . .
        O . . . . O
        . . . . . .
        . . . . . .
        . . @ @ . .
        O . . . . O
        """);

    /// <summary>One monster, far enough off to be shot before it arrives.</summary>
    public static RoomShape Garden { get; } = new(DungeonRoomType.Room_vertical, nameof(Garden), """
        # . . . . . . #
        . . . . . . . .
        . O . . . . O .
        . . . . e . . .
        ~ . . . . . . ~
        ~ . . . . . . ~
        . . . . . . . .
        . O . . . . O .
        . . . . . . . .
        x . . . . . . b
        """);

    /// <summary>Room to back away from a few walkers, and a first chest.</summary>
    public static RoomShape Court { get; } = new(DungeonRoomType.Room_vertical, nameof(Court), """
        x . . C . . . b
        . e . . . e . .
        . O . . e . O .
        . . . . . . . .
        . . . . . . . .
        . O . . . . O .
        . . . . . . . .
        ~ . . . . . . ~
        """);

    /// <summary>The first shots to dodge; entered from the west.</summary>
    public static RoomShape Grove { get; } = new(DungeonRoomType.Room_vertical, nameof(Grove), """
        ~ . . . . . . x
        . . . . . . e .
        . . . O . . . .
        . . . . . . . .
        . . . . . . e .
        . . . . . . . .
        . . . . . . . .
        . . . O . . . .
        . . . . . . e .
        ~ ~ . . . . . b
        """);

    /// <summary>A totem in a ring of stones.</summary>
    public static RoomShape Circle { get; } = new(DungeonRoomType.Room_vertical, nameof(Circle), """
        ~ . . . . . . ~
        . O . . . . O .
        . . . . e . . .
        . . . . . . . .
        . O . . . . O .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        x . . . . . . x
        """);

    /// <summary>The locked gate in plain view, and the place where the shortcut from its key arrives.</summary>
    public static RoomShape Fork { get; } = new(DungeonRoomType.Room_vertical, nameof(Fork), """
        # . O . . O . #
        e . . . . . . e
        . . . A A . . .
        . . . . . . . .
        . . . . . . . .
        ~ . . . . . . .
        ~ . . . . . . .
        ~ ~ . . . . . x
        """);

    /// <summary>Water that stops walkers but not shots; entered from the west.</summary>
    public static RoomShape Ponds { get; } = new(DungeonRoomType.Room_horizontal, nameof(Ponds), """
        x . . . . . . . . . e C
        . . . . . . . . . . . .
        . . . . . ~ ~ . . e . .
        . . . . . ~ ~ . . . . .
        . . . . . ~ ~ . . e . .
        . . . . . ~ ~ . . . . .
        . . . . . . . . . . e .
        b . . . . . . . . . . x
        """);

    /// <summary>The first traps, well to the side of the way.</summary>
    public static RoomShape Thorns { get; } = new(DungeonRoomType.Room_vertical, nameof(Thorns), """
        H . . . . . . x
        . e . . . . e .
        . . . e . . . .
        . O . . . . O .
        . . . . . . . .
        ^ ^ . . . . ^ ^
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        b . . . . . . x
        """);

    /// <summary>The key, with the portal back right behind it.</summary>
    public static RoomShape Shrine { get; } = new(DungeonRoomType.Room_vertical, nameof(Shrine), """
        ~ ~ . . . . ~ ~
        ~ . . P P . . ~
        . O . . . . O .
        e . . . . . . e
        . . . K K . . .
        . e . . . . e .
        . O . . . . O .
        . . . . . . . .
        . . . . . . . .
        x . . . . . . b
        """);

    /// <summary>A lone guard, so that nothing attacks while the player studies what it dropped.</summary>
    public static RoomShape Gatehouse { get; } = new(DungeonRoomType.Room_vertical, nameof(Gatehouse), """
        x . . . . . . b
        . O . . e . O .
        . . . . . . . .
        x . . . . . . .
        b . . . . . . .
        . . . . . . . .
        . O . . . . O .
        # . . . . . . #
        """);

    /// <summary>A button on open floor, where no barrel can be wedged onto it, and its portal.</summary>
    public static RoomShape Cellar { get; } = new(DungeonRoomType.Room_vertical, nameof(Cellar), """
        # . . . . . . #
        . . . . . . . .
        . . . . . . P .
        . . . . e . . .
        . . . . . . e .
        . . B . . . . .
        . . . . . e . .
        . . . . . . . .
        . . . . . . . .
        . O . . . . O .
        . . . . . . . .
        # . . . . . . #
        """);

    /// <summary>One chest that cannot be overlooked.</summary>
    public static RoomShape Vault { get; } = new(DungeonRoomType.SecretRoom, nameof(Vault), """
        # x . . . . x #
        . O . . L . O .
        . e . . . . e .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . H
        . . P . . . . .
        # . . . . . . #
        """);
}
