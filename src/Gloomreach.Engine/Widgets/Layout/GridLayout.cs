namespace Gloomreach.Engine;

/// <summary>Puts its children into equal cells, row by row, in as many columns as fit.</summary>
public sealed class GridLayout : LayoutGroup, IMeasurable
{
    private const float RoundingAllowance = 0.01f;

    private readonly List<UiRect> entries = [];

    /// <summary>When not set, every cell is as large as the first child.</summary>
    public Vector2? CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Where the block of cells lies in the widget.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Top;

    private Vector2 Cell => CellSize ?? (entries.Count > 0 ? entries[0].Size : Vector2.One);

    private Vector2 Pitch => Cell + Spacing;

    float IMeasurable.MeasureWidth() => Span(Gather(entries).Count, 0).X + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => Span(0, RowsFor(Gather(entries).Count, ColumnsFor(width))).Y + Padding.Total.Y;

    internal override void Arrange(Vector2 size)
    {
        Rect room = new Rect(Vector2.Zero, size).Shrink(Padding);
        int count = Gather(entries).Count;
        int columns = ColumnsFor(size.X);
        float left = room.Min.X + (room.Size.X - Span(columns, 0).X) * Alignment.X;
        float top = room.Max.Y - (room.Size.Y - Span(0, RowsFor(count, columns)).Y) * (1 - Alignment.Y);
        for (int i = 0; i < count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            entries[i].Slot = new Rect(new Vector2(left + column * Pitch.X, top - row * Pitch.Y - Cell.Y), Cell);
        }
    }

    private static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    private int ColumnsFor(float width) => Math.Max(1, (int)((width - Padding.Total.X + Spacing.X) / Pitch.X + RoundingAllowance));

    private Vector2 Span(int columns, int rows) => Vector2.Max(new Vector2(columns, rows) * Pitch - Spacing, Vector2.Zero);
}
