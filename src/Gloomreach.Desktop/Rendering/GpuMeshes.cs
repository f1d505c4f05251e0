using System.Runtime.InteropServices;
using PackedMesh = (Gloomreach.Desktop.Rendering.PackedChunk[] Surface, Gloomreach.Desktop.Rendering.PackedChunk[] Hull);

namespace Gloomreach.Desktop.Rendering;

/// <summary>The meshes and outline hulls on the graphics card, uploaded when first drawn.</summary>
internal sealed class GpuMeshes
{
    private const int SpareWorkers = 2;

    private readonly List<Task> running = [];
    private readonly Dictionary<Mesh, Task<PackedMesh>> preparing = [];
    private readonly Dictionary<Mesh, (MeshChunk[] Surface, MeshChunk[] Hull)> uploaded = [];

    /// <summary>
    /// Builds and packs meshes on other threads: those in view all at once, and the rest a few at a time, which has them ready
    /// within seconds of a level's start and leaves the other processors to the game.
    /// </summary>
    public void Prepare(DrawList list)
    {
        running.RemoveAll(static task => task.IsCompleted);
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(list.Meshes))
        {
            Prepare(draw.Mesh);
        }

        for (int i = 0; i < list.Upcoming.Count && running.Count < SpareWorkers; i++)
        {
            Prepare(list.Upcoming[i]);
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

    private void Prepare(Mesh mesh)
    {
        if (!mesh.IsBuilt && !preparing.ContainsKey(mesh))
        {
            running.Add(preparing[mesh] = Task.Factory.StartNew(static state => Pack((Mesh)state!), mesh));
        }
    }
}
