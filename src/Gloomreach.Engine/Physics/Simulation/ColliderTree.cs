namespace Gloomreach.Engine;

/// <summary>
/// Finds colliders by place, from square cells over the ground, kept apart by layer so that a search passes over what it
/// cannot meet. A crowd moves every step, and a cell costs nothing to leave or join, where a tree would be rebuilt round
/// each mover and its neighbours. What it finds comes in no dependable order.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>About twice the width of a large monster, so that most colliders lie in one to four cells.</summary>
    private const float CellSize = 4;

    /// <summary>A collider or a query wider than this many cells either way skips the cells.</summary>
    private const int WidestSpan = 48;

    /// <summary>Keeps a cell's number in range for anything placed absurdly far away.</summary>
    private const float FarthestCell = 1 << 20;

    private readonly LayerCells?[] layers = new LayerCells?[LayerMatrix.LayerCount];
    private int queryCount;

    public void Add(ColliderProxy proxy)
    {
        proxy.Cells = CellRange.Of(proxy.Extent);
        proxy.FiledLayer = proxy.Layer;
        (layers[proxy.Layer] ??= new LayerCells()).Enter(proxy);
    }

    public void Remove(ColliderProxy proxy) => layers[proxy.FiledLayer]!.Leave(proxy);

    public void Move(ColliderProxy proxy)
    {
        if (proxy.Layer != proxy.FiledLayer || CellRange.Of(proxy.Extent) != proxy.Cells)
        {
            Remove(proxy);
            Add(proxy);
        }
    }

    /// <summary>Replaces the list's content with the colliders on the given layers whose extents overlap the given one.</summary>
    public void Query(in Extent extent, List<ColliderProxy> found, uint layerBits = uint.MaxValue)
    {
        found.Clear();

        // A collider that spans several cells is met in each of them, and counts once.
        var stamp = ++queryCount;
        var range = CellRange.Of(extent);
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if ((layerBits & (1u << layer)) != 0)
            {
                layers[layer]?.Gather(range, extent, stamp, found);
            }
        }
    }

    private static void Gather(List<ColliderProxy> cell, in Extent extent, int stamp, List<ColliderProxy> found)
    {
        foreach (var proxy in cell)
        {
            if (proxy.QueryStamp != stamp)
            {
                proxy.QueryStamp = stamp;
                if (proxy.Extent.Overlaps(extent))
                {
                    found.Add(proxy);
                }
            }
        }
    }

    /// <summary>The cells, counted along x and z, that an extent touches.</summary>
    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public bool IsOversized => MaxX - MinX >= WidestSpan || MaxZ - MinZ >= WidestSpan;

        public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);

        public static CellRange Of(in Extent extent) =>
            new(Cell(extent.Min.X), Cell(extent.Min.Z), Cell(extent.Max.X), Cell(extent.Max.Z));

        /// <summary>Names one of the cells, counted row by row, for the dictionary of cells.</summary>
        public long KeyAt(int index)
        {
            var width = MaxX - MinX + 1;
            return ((long)(MinX + (index % width)) << 32) | (uint)(MinZ + (index / width));
        }

        // A NaN, which overlaps nothing, is kept in one cell rather than spread over all of them.
        private static int Cell(float position) =>
            float.IsNaN(position) ? 0 : (int)Math.Clamp(MathF.Floor(position / CellSize), -FarthestCell, FarthestCell);
    }

    /// <summary>The colliders of one layer.</summary>
    private sealed class LayerCells
    {
        private readonly Dictionary<long, List<ColliderProxy>> cells = [];

        /// <summary>What covers too many cells, such as a level's floor; every query looks at these.</summary>
        private readonly List<ColliderProxy> oversized = [];

        public void Gather(CellRange range, in Extent extent, int stamp, List<ColliderProxy> found)
        {
            ColliderTree.Gather(oversized, extent, stamp, found);
            if (range.IsOversized)
            {
                foreach (var cell in cells.Values)
                {
                    ColliderTree.Gather(cell, extent, stamp, found);
                }

                return;
            }

            for (var i = 0; i < range.Count; i++)
            {
                if (cells.TryGetValue(range.KeyAt(i), out var cell))
                {
                    ColliderTree.Gather(cell, extent, stamp, found);
                }
            }
        }

        public void Enter(ColliderProxy proxy)
        {
            var range = proxy.Cells;
            if (range.IsOversized)
            {
                oversized.Add(proxy);
                return;
            }

            for (var i = 0; i < range.Count; i++)
            {
                var key = range.KeyAt(i);
                if (!cells.TryGetValue(key, out var cell))
                {
                    cells[key] = cell = [];
                }

                cell.Add(proxy);
            }
        }

        public void Leave(ColliderProxy proxy)
        {
            var range = proxy.Cells;
            if (range.IsOversized)
            {
                oversized.RemoveSame(proxy);
                return;
            }

            for (var i = 0; i < range.Count; i++)
            {
                cells[range.KeyAt(i)].RemoveSame(proxy);
            }
        }
    }
}
