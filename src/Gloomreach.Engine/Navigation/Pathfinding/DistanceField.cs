namespace Gloomreach.Engine;

/// <summary>
/// The walking distance from cells to one source cell. It spreads only as far as it is asked, and goes on from there.
/// </summary>
internal sealed class DistanceField(NavigationGrid grid)
{
    private const float DiagonalLength = 1.4142135f * NavigationGrid.CellSize;

    private readonly Entry[] entries = new Entry[grid.CellCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private int generation;
    private int gridVersion = -1;
    private Vector3? aim;
    private float nearestDistance;

    public int Source { get; private set; }

    public float Radius { get; private set; }

    public bool IsCurrent => gridVersion == grid.Version;

    /// <summary>Of the cells reached so far, the one nearest to the aim.</summary>
    public int NearestToAim { get; private set; }

    /// <summary>Starts afresh. With an aim, the field spreads toward that point first and serves only for finding it.</summary>
    public void Restart(int source, float radius, Vector3? aimPoint = null)
    {
        generation++;
        gridVersion = grid.Version;
        Source = source;
        Radius = radius;
        aim = aimPoint;
        NearestToAim = source;
        nearestDistance = float.PositiveInfinity;
        frontier.Clear();
        Offer(source, source, 0);
    }

    /// <summary>Spreads until it reaches a cell, and fails when that lies further off than the limit or is cut off.</summary>
    public bool Reach(int cell, float maxDistance)
    {
        while (!IsSettled(cell))
        {
            if (!frontier.TryPeek(out var next, out var distance) || distance > maxDistance)
            {
                return false;
            }

            frontier.Dequeue();
            if (!entries[next].IsSettled)
            {
                Settle(next);
            }
        }

        return true;
    }

    public float DistanceOf(int reachedCell) => entries[reachedCell].Distance;

    /// <summary>The next cell on the way to the source, which for the source is itself.</summary>
    public int NextFrom(int reachedCell) => entries[reachedCell].Next;

    private bool IsSettled(int cell) => entries[cell].Generation == generation && entries[cell].IsSettled;

    private void Settle(int cell)
    {
        entries[cell].IsSettled = true;
        if (DistanceToAim(cell) is var remaining && remaining < nearestDistance)
        {
            nearestDistance = remaining;
            NearestToAim = cell;
        }

        var (z, x) = Math.DivRem(cell, grid.Width);
        var distance = entries[cell].Distance;
        for (var side = -1; side <= 1; side += 2)
        {
            var isBesideOpen = TryStep(cell, x + side, z, distance + NavigationGrid.CellSize);
            TryStep(cell, x, z + side, distance + NavigationGrid.CellSize);
            for (var ahead = -1; isBesideOpen && ahead <= 1; ahead += 2)
            {
                // A diagonal step needs both cells that it passes between, or it would cut a corner.
                if (IsOpen(x, z + ahead))
                {
                    TryStep(cell, x + side, z + ahead, distance + DiagonalLength);
                }
            }
        }
    }

    private bool IsOpen(int x, int z) => grid.Contains(x, z) && grid.IsOpen((z * grid.Width) + x, Radius);

    private bool TryStep(int from, int x, int z, float distance)
    {
        var isOpen = IsOpen(x, z);
        if (isOpen)
        {
            Offer((z * grid.Width) + x, from, distance);
        }

        return isOpen;
    }

    private void Offer(int cell, int next, float distance)
    {
        ref Entry entry = ref entries[cell];
        if (entry.Generation != generation || (!entry.IsSettled && distance < entry.Distance))
        {
            entry = new Entry { Generation = generation, Next = next, Distance = distance };
            frontier.Enqueue(cell, distance + DistanceToAim(cell));
        }
    }

    private float DistanceToAim(int cell) => aim is { } point ? (grid.CenterOf(cell) - point).Flat().Length() : 0;

    private struct Entry
    {
        /// <summary>An entry left from an earlier start counts as empty, which saves clearing the whole grid.</summary>
        public int Generation;
        public int Next;
        public float Distance;
        public bool IsSettled;
    }
}
