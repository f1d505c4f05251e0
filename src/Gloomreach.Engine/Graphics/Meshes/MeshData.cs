namespace Gloomreach.Engine;

/// <summary>The triangles of a mesh; the cross product of a triangle's first two edges points outward.</summary>
public sealed class MeshData
{
    public MeshData(MeshVertex[] vertices, int[] indices, bool isBaked = false)
    {
        Vertices = vertices;
        Indices = indices;
        IsBaked = isBaked;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly MeshVertex vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsTranslucent |= vertex.Color.A < 1;
        }

        Center = (Min + Max) / 2;
        Radius = Vector3.Distance(Min, Max) / 2;
    }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>Whether the vertices carry their own light, as scenery does.</summary>
    public bool IsBaked { get; }

    public bool IsTranslucent { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    public int TriangleCount => Indices.Length / 3;
}
