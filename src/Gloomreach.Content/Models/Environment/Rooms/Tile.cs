namespace Gloomreach.Content.Models;

/// <summary>One square of a room's map, which knows its neighbours. Rows run from north to south.</summary>
internal readonly record struct Tile(IReadOnlyList<string> Rows, int Column, int Row)
{
    public const float Size = 2;

    public TileKind Kind => !IsOnMap ? TileKind.Nothing : Rows[Row][Column] switch
    {
        ' ' => TileKind.Nothing,
        '#' => TileKind.Wall,
        'D' => TileKind.Doorway,
        'O' => TileKind.Pillar,
        '~' => TileKind.Pit,
        _ => TileKind.Floor,
    };

    public bool IsOnMap => Row >= 0 && Row < Rows.Count && Column >= 0 && Column < Rows[Row].Length;

    public bool IsWall => Kind == TileKind.Wall;

    /// <summary>Whether it is floor without a fixture; small letters only mark where things may turn up.</summary>
    public bool IsBare => IsOnMap && Rows[Row][Column] is '.' or (>= 'a' and <= 'z');

    /// <summary>Whether it is a wall that stands inside the room.</summary>
    public bool IsCover => IsWall && !Touches(TileKind.Nothing);

    /// <summary>Whether it belongs to the inside of the room.</summary>
    public bool IsOpen => Kind is not (TileKind.Wall or TileKind.Nothing);

    public Vector3 Center => new((Column - (Rows[0].Length - 1) / 2f) * Size, 0, ((Rows.Count - 1) / 2f - Row) * Size);

    public Tile North => this with { Row = Row - 1 };

    public Tile South => this with { Row = Row + 1 };

    public Tile East => this with { Column = Column + 1 };

    public Tile West => this with { Column = Column - 1 };

    /// <summary>Tiles from the nearer of the map's west and east edges, for decorating both halves alike.</summary>
    public int FromSide => Math.Min(Column, Rows[0].Length - 1 - Column);

    public bool IsDark => (Column + Row) % 2 == 0;

    /// <summary>The sum of the directions towards its open neighbours.</summary>
    public Vector3 Inward => new((East.IsOpen ? 1 : 0) - (West.IsOpen ? 1 : 0), 0, (North.IsOpen ? 1 : 0) - (South.IsOpen ? 1 : 0));

    public bool Touches(TileKind kind) => North.Kind == kind || South.Kind == kind || East.Kind == kind || West.Kind == kind;

    public static IEnumerable<Tile> All(IReadOnlyList<string> rows) =>
        rows.SelectMany((line, row) => Enumerable.Range(0, line.Length).Select(column => new Tile(rows, column, row)));
}
