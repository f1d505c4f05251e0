using PackedMesh = (Gloomreach.Desktop.Rendering.PackedChunk[] Surface, Gloomreach.Desktop.Rendering.PackedChunk[] Hull);

namespace Gloomreach.Desktop.Rendering;

/// <summary>The meshes and outline hulls on the graphics card, uploaded when first drawn.</summary>
internal sealed class GpuMeshes
{
    private readonly Dictionary<Mesh, Task<PackedMesh>> preparing = [];
    private readonly Dictionary<Mesh, (MeshChunk[] Surface, MeshChunk[] Hull)> uploaded = [];

    /// <summary>Builds and packs a mesh on another thread, so that a room scrolling into view does not stall the frame.</summary>
    public void Prepare(Mesh mesh)
    {
        if (!preparing.ContainsKey(mesh))
        {
            preparing[mesh] = Task.Factory.StartNew(static state => Pack((Mesh)state!), mesh);
        }
    }

    public (MeshChunk[] Surface, MeshChunk[] Hull) Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var chunks))
        {
            PackedMesh packed = preparing.Remove(mesh, out var task) ? task.GetAwaiter().GetResult() : Pack(mesh);
            chunks = (Array.ConvertAll(packed.Surface, MeshChunk.Upload), Array.ConvertAll(packed.Hull, MeshChunk.Upload));
            uploaded[mesh] = chunks;
        }

        return chunks;
    }

    public void Clear()
    {
        foreach (MeshChunk chunk in uploaded.Values.SelectMany(chunks => chunks.Surface.Concat(chunks.Hull)))
        {
            chunk.Buffer.Dispose();
        }

        uploaded.Clear();
        preparing.Clear();
    }

    private static PackedMesh Pack(Mesh mesh) => (PackedChunk.Split(mesh.Data), PackedChunk.Split(OutlineHull.Build(mesh.Data)));
}
