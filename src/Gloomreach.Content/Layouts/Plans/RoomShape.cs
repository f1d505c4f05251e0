namespace Gloomreach.Content.Layouts;

/// <summary>A kind of room: its patterns, all of one size, of which each run shows one.</summary>
public sealed record RoomShape(DungeonRoomType Type, params RoomPattern[] Patterns)
{
    private const int NarrowTiles = 8;

    /// <summary>A room with one pattern of its own.</summary>
    public RoomShape(DungeonRoomType type, string name, string map)
        : this(type, new RoomPattern(name, map))
    {
    }

    public Vector3 Size => Patterns[0].Size;

    /// <summary>The size with the ring of wall.</summary>
    public Vector3 OuterSize => Size + (new Vector3(2, 0, 2) * Tiles.Size);

    /// <summary>Whether the room's width fits the near camera.</summary>
    public bool IsNarrow => Patterns[0].Width <= NarrowTiles;

    /// <summary>The same shape, held to one of its patterns.</summary>
    public RoomShape Only(string patternName) => new(Type, Patterns.Single(pattern => pattern.Name == patternName));
}
