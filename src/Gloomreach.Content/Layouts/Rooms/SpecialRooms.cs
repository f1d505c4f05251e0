namespace Gloomreach.Content.Layouts;

/// <summary>Rooms with a purpose: a start, a key, a button, a rest or a reward.</summary>
public static class SpecialRooms
{
    /// <summary>Where the hero arrives.</summary>
    public static RoomShape Start { get; } = new(DungeonRoomType.StartRoom, nameof(Start), """
        . . . . . .
        O . . . . O
        . . . . . .
        . . @ @ . .
        . . . . . .
        O . . . . O
        """);

    /// <summary>A start room with four ways out, to which every branch returns.</summary>
    public static RoomShape Hub { get; } = new(DungeonRoomType.StartRoom, nameof(Hub), """
        ~ ~ . . . . . . ~ ~
        ~ O . . . . . . O ~
        . . . . . . . . . .
        . . . . A A . . . .
        . . . . . . . . . .
        . . . . . . . . . .
        . . . . @ @ . . . .
        . . . . . . . . . .
        ~ O . . . . . . O ~
        ~ ~ . . . . . . ~ ~
        """);

    /// <summary>The room before a gate, where a shortcut from its key arrives.</summary>
    public static RoomShape Crossroads { get; } = new(DungeonRoomType.Room_horizontal, nameof(Crossroads), """
        c . e . O . . O . e . o
        . e . . . . . . . . e .
        . . . e . A A . e . . .
        . . . t . . . . t . . .
        . . . . e . . e . . . .
        . e . O . . . . O . e .
        . . . . . . . . . . . .
        o o . t . . . . t . o o
        """);

    /// <summary>A key on an island, next door to its gate.</summary>
    public static RoomShape KeyShrine { get; } = new(DungeonRoomType.Room_vertical, nameof(KeyShrine), """
        c . e . . e . c
        . ~ ~ . . ~ ~ .
        . ~ . K K . ~ .
        e ~ . . . . ~ e
        . . . e e . . .
        . t . . . . t .
        . . e . . e . .
        . O . . . . O .
        . . . t t . . .
        . e . . . . e .
        . . e . . e . .
        o . . . . . . o
        """);

    /// <summary>A key far from its gate, with a portal back.</summary>
    public static RoomShape KeyShrineWithShortcut { get; } = new(DungeonRoomType.Room_vertical, nameof(KeyShrineWithShortcut), """
        c . . P P . . c
        . O . . . . O .
        e . . . . . . e
        . . . K K . . .
        . e . . . . e .
        . . t . . t . .
        . . . e e . . .
        . O . . . . O .
        e . . t t . . e
        . . . . . . . .
        . . . . . . . .
        o . . . . . . o
        """);

    /// <summary>A portal whose button is hemmed in by barrels, with room to push them any way.</summary>
    public static RoomShape ButtonCellar { get; } = new(DungeonRoomType.Room_horizontal, nameof(ButtonCellar), """
        c . . . . . . e . e . .
        . . . b . e . . . . P .
        . . b B b . e . . . . .
        . . . b . . t . e . . .
        . . . . . e . . . e . .
        . . . . O . . O . . t .
        . e . . . . . . . . e .
        o o . t . . . . e . o o
        """);

    /// <summary>A portal whose button lies across a moat, at the end of a trapped ledge.</summary>
    public static RoomShape ButtonMoat { get; } = new(DungeonRoomType.Room_horizontal, nameof(ButtonMoat), """
        . . . e . . . . e ^ . B
        . P . . e . . e ~ ~ ~ .
        . . . . . . . . ~ ~ ~ .
        . . . t . e e . t . . .
        c . . e . . . . e . . .
        . ~ ~ . . . . . . ~ ~ .
        . ~ ~ t . . . . t ~ ~ .
        o . . e . . . . e . . o
        """);

    /// <summary>A light guard and a potion before the boss.</summary>
    public static RoomShape Antechamber { get; } = new(DungeonRoomType.Room_vertical, nameof(Antechamber), """
        H . . . . . . c
        . O e . . e O .
        . . . e e . . .
        . e . . . . e .
        . O . . . . O .
        t . . . . . . t
        . . . . . . . .
        o . . . . . . o
        """);

    /// <summary>A dead end that pays for the detour.</summary>
    public static RoomShape Storeroom { get; } = new(DungeonRoomType.Room_vertical, nameof(Storeroom), """
        x C . L . . C x
        o . . . . . . o
        . . . e e . . .
        . . e . . e . .
        . . . e e . . .
        . t . . . . t .
        b . . e e . . H
        x b . . . . o x
        """);

    /// <summary>The merchant and the way on.</summary>
    public static RoomShape Shop { get; } = new(DungeonRoomType.MerchantRoom, nameof(Shop), """
        . . . X X . . .
        . . . . . . O .
        . T T . . . . .
        . . . . . . . b
        x . M . . . . .
        b . . . . . . .
        . . . . . . . .
        . O . . . . O .
        """);
}
