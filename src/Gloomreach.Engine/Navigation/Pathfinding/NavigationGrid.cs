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
        (int left, int near) = Locate(area.Min - new Vector3(MaxClearance));
        (int right, int far) = Locate(area.Max + new Vector3(MaxClearance));
        for (int z = near; z <= far; z++)
        {
            clearances.AsSpan((z * Width) + left, right - left + 1).Fill(MaxClearance);
        }

        Version++;
    }

    /// <summary>Narrows the cells round a blocker, as far as they lie round the given area too.</summary>
    public void Draw(NavigationBlocker blocker, in Extent area)
    {
        (int left, int near) = Locate(Vector3.Max(blocker.Extent.Min, area.Min) - new Vector3(MaxClearance));
        (int right, int far) = Locate(Vector3.Min(blocker.Extent.Max, area.Max) + new Vector3(MaxClearance));
        Volume outline = blocker.Outline;
        Quaternion inverse = Quaternion.Conjugate(outline.Rotation);
        Vector3 stride = Vector3.Transform(Vector3.UnitX * CellSize, inverse);
        for (int z = near; z <= far; z++)
        {
            Vector3 rowStart = Vector3.Transform(CenterOf(z * Width + left).Flat() - outline.Center, inverse);
            for (int x = left; x <= right; x++)
            {
                Vector3 outside = Vector3.Max(Vector3.Abs(rowStart + (stride * (x - left))) - outline.HalfExtents, Vector3.Zero);
                ref float clearance = ref clearances[(z * Width) + x];
                clearance = MathF.Min(clearance, outside.Length() - outline.Radius);
            }
        }

        Version++;
    }

    public Vector3 CenterOf(int cell) => origin + (new Vector3(cell % Width, 0, cell / Width) * CellSize);

    public bool IsOpen(int cell, float radius) => clearances[cell] >= Needed(radius) - CellTolerance;

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)depth;

    public float ClearanceAt(Vector3 point)
    {
        float u = (point.X - origin.X) / CellSize;
        float v = (point.Z - origin.Z) / CellSize;
        if (!(u >= 0 && v >= 0 && u < Width - 1 && v < depth - 1))
        {
            return MaxClearance;
        }

        int cell = ((int)v * Width) + (int)u;
        float across = u - (int)u;
        float near = float.Lerp(clearances[cell], clearances[cell + 1], across);
        float far = float.Lerp(clearances[cell + Width], clearances[cell + Width + 1], across);
        return float.Lerp(near, far, v - (int)v);
    }

    public bool IsLineOpen(Vector3 from, Vector3 to, float radius) => OpenLength(from, to, radius) >= (to - from).Flat().Length();

    /// <summary>How far a walker gets along a straight line. One that starts too near a wall may go on as long as it gets no nearer.</summary>
    public float OpenLength(Vector3 from, Vector3 to, float radius)
    {
        Vector3 line = (to - from).Flat();
        float length = line.Length();
        Vector3 direction = line.Normalized();
        float clearance = ClearanceAt(from);
        float needed = Needed(MathF.Min(radius, clearance));
        float walked = 0;
        while (walked < length)
        {
            float next = MathF.Min(length, walked + MathF.Max(ShortestStride, clearance - needed));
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
        (int centerX, int centerZ) = Locate(point);
        nearest = (centerZ * Width) + centerX;
        if (IsOpen(nearest, radius))
        {
            return true;
        }

        bool isFound = false;
        float best = maxDistance;
        for (int ring = 1; (ring - 1) * CellSize < best && ring < Width + depth; ring++)
        {
            for (int z = centerZ - ring; z <= centerZ + ring; z++)
            {
                int skip = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (int x = centerX - ring; x <= centerX + ring; x += skip)
                {
                    int cell = (z * Width) + x;
                    if (Contains(x, z) && IsOpen(cell, radius) && (CenterOf(cell) - point).Flat().Length() is var distance && distance < best)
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
