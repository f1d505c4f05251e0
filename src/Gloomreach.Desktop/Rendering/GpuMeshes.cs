namespace Gloomreach.Desktop.Rendering;

/// <summary>The meshes and outline hulls on the graphics card, uploaded when first drawn.</summary>
internal sealed class GpuMeshes
{
    private readonly Dictionary<Mesh, MeshChunk[]> surfaces = [];
    private readonly Dictionary<Mesh, MeshChunk[]> hulls = [];

    public MeshChunk[] Surface(Mesh mesh) =>
        surfaces.TryGetValue(mesh, out MeshChunk[]? chunks) ? chunks : surfaces[mesh] = MeshChunk.Upload(mesh.Data);

    public MeshChunk[] Hull(Mesh mesh) =>
        hulls.TryGetValue(mesh, out MeshChunk[]? chunks) ? chunks : hulls[mesh] = MeshChunk.Upload(OutlineHull.Build(mesh.Data));

    public void Clear()
    {
        foreach (MeshChunk chunk in surfaces.Values.Concat(hulls.Values).SelectMany(chunks => chunks))
        {
            chunk.Buffer.Dispose();
        }

        surfaces.Clear();
        hulls.Clear();
    }
}
