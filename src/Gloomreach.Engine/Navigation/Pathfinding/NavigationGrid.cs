namespace Gloomreach.Engine;

/// <summary>
/// The ground as cells that each hold their clearance, the distance to the nearest blocker. One grid thus serves walkers of
/// every size. All ground beyond it is open.
/// </summary>
internal sealed class NavigationGrid
{
    public const float CellSize = 0.5f;

    private const float MaxClearance = 2;

    /// <summary>A walker any thinner could slip between two cells through a thin wall.</summary>
    private const float SmallestRadius = 0.4f;

    private const float LargestRadius = 1.75f;

    /// <summary>Forgives rounding, so that a walker fits a cell exactly its radius from a wall.</summary>
    private const float CellTolerance = 0.01f;

    /// <summary>Lets a straight line graze a wall that the walker is already touching.</summary>
    private const float LineTolerance = 0.08f;

    private const float ShortestStride = 0.2f;

    private readonly float[] clearances;
    private readonly Vector3 origin;
    private readonly int depth;

    public NavigationGrid(in Extent area, float floorHeight)
    {
        // Cells are centred on multiples of their size, which puts one on the centre line of every gap between whole tiles.
        origin = new Vector3(MathF.Floor(area.Min.X), floorHeight, MathF.Floor(area.Min.Z));
        Width = (int)((area.Max.X - origin.X) / CellSize) + 2;
        depth = (int)((area.Max.Z - origin.Z) / CellSize) + 2;
        clearances = new float[Width * depth];
        Array.Fill(clearances, MaxClearance);
    }

    public int Width { get; }

    public int CellCount => clearances.Length;

    public float FloorHeight => origin.Y;

    /// <summary>Changes whenever a clearance may have.</summary>
    public int Version { get; private set; }

    /// <summary>The clearance that a walker of some radius needs.</summary>
    public static float Needed(float radius) => Math.Clamp(radius, SmallestRadius, LargestRadius);

    /// <summary>Whether a blocker is near enough to an area to matter to any cell that is erased with it.</summary>
    public static bool CanAffect(in Extent blocker, in Extent area) => blocker.Overlaps(area.Grown(2 * (MaxClearance + CellSize)));

    /// <summary>Opens the cells that anything within an area can have narrowed.</summary>
    public void Erase(in Extent area)
    {
        var (left, near) = Locate(area.Min - new Vector3(MaxClearance));
        var (right, far) = Locate(area.Max + new Vector3(MaxClearance));
        for (var z = near; z <= far; z++)
        {
            clearances.AsSpan((z * Width) + left, right - left + 1).Fill(MaxClearance);
        }

        Version++;
    }

    /// <summary>Narrows the cells round a blocker, as far as they lie round the given area too.</summary>
    public void Draw(NavigationBlocker blocker, in Extent area)
    {
        var (left, near) = Locate(Vector3.Max(blocker.Extent.Min, area.Min) - new Vector3(MaxClearance));
        var (right, far) = Locate(Vector3.Min(blocker.Extent.Max, area.Max) + new Vector3(MaxClearance));
        var outline = blocker.Outline;
        var inverse = Quaternion.Conjugate(outline.Rotation);
        var stride = Vector3.Transform(Vector3.UnitX * CellSize, inverse);
        for (var z = near; z <= far; z++)
        {
            var rowStart = Vector3.Transform(CenterOf((z * Width) + left).Flat() - outline.Center, inverse);
            for (var x = left; x <= right; x++)
            {
                var outside = Vector3.Max(Vector3.Abs(rowStart + (stride * (x - left))) - outline.HalfExtents, Vector3.Zero);
                ref float clearance = ref clearances[(z * Width) + x];
                clearance = MathF.Min(clearance, outside.Length() - outline.Radius);
            }
        }

        Version++;
    }

    public Vector3 CenterOf(int cell) => origin + (new Vector3(cell % Width, 0, cell / Width) * CellSize);

    public bool IsOpen(int cell, float radius) => clearances[cell] >= Needed(radius) - CellTolerance;

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)depth;

    public bool Covers(in Extent area) =>
        area.Min.X > origin.X && area.Min.Z > origin.Z
        && area.Max.X < origin.X + (Width * CellSize) && area.Max.Z < origin.Z + (depth * CellSize);

    public float ClearanceAt(Vector3 point)
    {
        var u = (point.X - origin.X) / CellSize;
        var v = (point.Z - origin.Z) / CellSize;
        if (!(u >= 0 && v >= 0 && u < Width - 1 && v < depth - 1))
        {
            return MaxClearance;
        }

        var cell = ((int)v * Width) + (int)u;
        var across = u - (int)u;
        var near = float.Lerp(clearances[cell], clearances[cell + 1], across);
        var far = float.Lerp(clearances[cell + Width], clearances[cell + Width + 1], across);
        return float.Lerp(near, far, v - (int)v);
    }

    public bool IsLineOpen(Vector3 from, Vector3 to, float radius) => OpenLength(from, to, radius) >= (to - from).Flat().Length();

    /// <summary>
    /// How far a walker gets along a straight line. One that starts too near a wall may go on as long as it gets no nearer.
    /// </summary>
    public float OpenLength(Vector3 from, Vector3 to, float radius)
    {
        var line = (to - from).Flat();
        var length = line.Length();
        var direction = line.Normalized();
        var clearance = ClearanceAt(from);
        var needed = Needed(MathF.Min(radius, clearance));
        float walked = 0;
        while (walked < length)
        {
            var next = MathF.Min(length, walked + MathF.Max(ShortestStride, clearance - needed));
            clearance = ClearanceAt(from + (direction * next));
            if (clearance < needed - LineTolerance)
            {
                return walked;
            }

            needed = MathF.Max(needed, Needed(MathF.Min(radius, clearance)));
            walked = next;
        }

        return length;
    }

    /// <summary>Finds the nearest cell in which a walker fits; for a point beyond the grid, a cell on its border.</summary>
    public bool FindOpenCell(Vector3 point, float radius, float maxDistance, out int nearest)
    {
        var (centerX, centerZ) = Locate(point);
        nearest = (centerZ * Width) + centerX;
        if (IsOpen(nearest, radius))
        {
            return true;
        }

        var isFound = false;
        var best = maxDistance;
        for (var ring = 1; (ring - 1) * CellSize < best && ring < Width + depth; ring++)
        {
            for (var z = centerZ - ring; z <= centerZ + ring; z++)
            {
                var skip = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += skip)
                {
                    var cell = (z * Width) + x;
                    var distance = (CenterOf(cell) - point).Flat().Length();
                    if (distance < best && Contains(x, z) && IsOpen(cell, radius))
                    {
                        best = distance;
                        nearest = cell;
                        isFound = true;
                    }
                }
            }
        }

        return isFound;
    }

    private (int X, int Z) Locate(Vector3 point) => (
        (int)Math.Clamp(MathF.Round((point.X - origin.X) / CellSize), 0, Width - 1),
        (int)Math.Clamp(MathF.Round((point.Z - origin.Z) / CellSize), 0, depth - 1));
}
