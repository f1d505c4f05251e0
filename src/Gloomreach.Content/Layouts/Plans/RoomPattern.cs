namespace Gloomreach.Content.Layouts;

/// <summary>One arrangement of a room, drawn north first with a character of <see cref="Tiles"/> to a tile.</summary>
public sealed class RoomPattern
{
    public RoomPattern(string name, string map)
    {
        Name = name;
        Rows = map.Replace(" ", "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (Width % 2 != 0 || Height % 2 != 0 || Rows.Any(row => row.Length != Width))
        {
            throw new ArgumentException($"Pattern {name} must be a rectangle with even sides, which doorways can halve.");
        }
    }

    public string Name { get; }

    public IReadOnlyList<string> Rows { get; }

    public int Width => Rows[0].Length;

    public int Height => Rows.Count;

    /// <summary>The floor's extent along x and z.</summary>
    public Vector3 Size => new Vector3(Width, 0, Height) * Tiles.Size;

    /// <summary>The middle of a tile, from the middle of the room.</summary>
    public Vector3 PositionOf(float column, float row) =>
        new Vector3(column - ((Width - 1) / 2f), 0, ((Height - 1) / 2f) - row) * Tiles.Size;

    /// <summary>Every tile that shows a character, in reading order.</summary>
    public IEnumerable<Vector3> Find(char tile) =>
        from row in Enumerable.Range(0, Height)
        from column in Enumerable.Range(0, Width)
        where Rows[row][column] == tile
        select PositionOf(column, row);

    public bool Has(char tile) => Rows.Any(row => row.Contains(tile));

    /// <summary>The middle of the tiles that show a character: draw it on two or four to centre a thing between them.</summary>
    public Vector3 Spot(char tile) => Has(tile)
        ? Find(tile).Aggregate(Vector3.Add) / Find(tile).Count()
        : throw new InvalidOperationException($"Pattern {Name} has no '{tile}'.");

    /// <summary>The rows inside a ring of wall, which is open in the middle of the given sides.</summary>
    public string[] Walled(IReadOnlyCollection<Side> doorways)
    {
        char Ring(Side side, int index, int length) =>
            doorways.Contains(side) && (index == length / 2 || index == (length / 2) - 1) ? Tiles.Doorway : Tiles.Wall;

        string Across(Side side) => string.Concat(Enumerable.Range(0, Width + 2).Select(column => Ring(side, column, Width + 2)));

        return
        [
            Across(Side.North),
            .. Rows.Select((tiles, row) => Ring(Side.West, row, Height) + tiles + Ring(Side.East, row, Height)),
            Across(Side.South),
        ];
    }
}
