namespace Gloomreach.Desktop.Rendering;

/// <summary>A piece of a mesh on the graphics card that is culled, lit and drawn on its own.</summary>
internal sealed record MeshChunk(VertexArray<GpuVertex> Buffer, Vector3 Center, Vector3 Extents)
{
    private static readonly VertexField[] Layout =
        [VertexField.Floats(3), VertexField.SignedBytes, VertexField.Bytes, VertexField.Bytes];

    public static MeshChunk Upload(PackedChunk chunk) =>
        new(new VertexArray<GpuVertex>(chunk.Vertices, chunk.Indices, Layout), chunk.Center, chunk.Extents);
}
