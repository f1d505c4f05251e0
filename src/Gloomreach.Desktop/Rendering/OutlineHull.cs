namespace Gloomreach.Desktop.Rendering;

/// <summary>Makes the inside-out shell that, swollen a little and drawn dark, outlines a mesh.</summary>
internal static class OutlineHull
{
    private const float WeldsPerUnit = 500;
    private const float LongestMitre = 1.6f;

    // The shader multiplies by this again: a packed direction cannot be longer than 1.
    private const float HullRange = 2;

    /// <summary>Welds the outlined faces together; each vertex's normal is the way that it swells.</summary>
    public static MeshData Build(MeshData data)
    {
        Dictionary<Vector3, int> welds = [];
        List<MeshVertex> vertices = [];
        List<List<Vector3>> faceNormals = [];
        List<int> indices = [];
        foreach (int index in data.Indices.Where(index => data.Vertices[index].HasOutline).Reverse())
        {
            MeshVertex vertex = data.Vertices[index];
            Vector3 key = Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
            if (welds.TryAdd(key, vertices.Count))
            {
                vertices.Add(vertex);
                faceNormals.Add([]);
            }

            List<Vector3> normals = faceNormals[welds[key]];
            if (!normals.Exists(normal => Vector3.Dot(normal, vertex.Normal) > 0.99f))
            {
                normals.Add(vertex.Normal);
            }

            indices.Add(welds[key]);
        }

        return new MeshData(
            [.. vertices.Select((vertex, i) => vertex with { Normal = Mitre(faceNormals[i]) / HullRange })],
            [.. indices],
            data.IsBaked);
    }

    private static Vector3 Mitre(List<Vector3> normals)
    {
        Vector3 sum = normals.Aggregate(Vector3.Add);
        Vector3 direction = sum.LengthSquared() > 1e-4f ? Vector3.Normalize(sum) : normals[0];
        return direction / MathF.Max(1 / LongestMitre, normals.Average(normal => Vector3.Dot(normal, direction)));
    }
}
