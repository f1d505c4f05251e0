using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloomreach.Desktop.Rendering;

/// <summary>A piece of a mesh in the form that the graphics card takes; making it needs no OpenGL.</summary>
internal sealed record PackedChunk(GpuVertex[] Vertices, ushort[] Indices, Vector3 Center, Vector3 Extents)
{
    private const float CellSize = 4;
    private const int DenseTriangles = 4000;
    private const float SwayMargin = 0.3f;
    private const float SmallestSplitRadius = 10;

    /// <summary>Packs a mesh: large scenery cell by cell of a level grid, anything else whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedChunk[] Split(MeshData data)
    {
        // A call to draw costs about as much as a hundred triangles, so sparse meshes get larger cells.
        float cellSize = data.TriangleCount > DenseTriangles ? CellSize : 2 * CellSize;
        float cellsPerUnit = data.IsBaked && data.Radius > SmallestSplitRadius ? 1 / cellSize : 0;
        Dictionary<(int, int), List<int>> cells = [];
        for (int first = 0; first < data.Indices.Length; first += 3)
        {
            Vector3 middle = (Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3;
            Vector3 place = (middle - data.Min) * cellsPerUnit;
            ref List<int>? cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, ((int)place.X, (int)place.Z), out _);
            (cell ??= []).AddRange(data.Indices.AsSpan(first, 3));
        }

        int[] slots = new int[data.Vertices.Length];
        return [.. cells.Values.SelectMany(cell => cell.Chunk(ushort.MaxValue)).Select(indices => Pack(data, indices, slots))];

        Vector3 Corner(int index) => data.Vertices[data.Indices[index]].Position;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PackedChunk Pack(MeshData data, int[] sourceIndices, int[] slots)
    {
        Array.Fill(slots, -1);
        List<GpuVertex> vertices = new(sourceIndices.Length);
        ushort[] indices = new ushort[sourceIndices.Length];
        Vector3 min = data.Max;
        Vector3 max = data.Min;
        for (int i = 0; i < indices.Length; i++)
        {
            // Backwards, because OpenGL's front faces are anticlockwise and those of our left-handed space are clockwise.
            int source = sourceIndices[^(i + 1)];
            if (slots[source] < 0)
            {
                slots[source] = vertices.Count;
                vertices.Add(GpuVertex.From(data.Vertices[source], data.IsBaked));
                min = Vector3.Min(min, data.Vertices[source].Position);
                max = Vector3.Max(max, data.Vertices[source].Position);
            }

            indices[i] = (ushort)slots[source];
        }

        return new PackedChunk([.. vertices], indices, (min + max) / 2, (max - min) / 2 + new Vector3(SwayMargin));
    }
}
