namespace Gloomreach.Engine;

/// <summary>Builds meshes one after another off the main thread, so that a room is ready before it scrolls into view.</summary>
public sealed class MeshPreparer
{
    private Task queue = Task.CompletedTask;

    // A mesh that fails to build keeps its exception and throws it on the main thread when it is drawn.
    public void Request(Mesh mesh)
    {
        if (!mesh.IsBuilt)
        {
            queue = queue.ContinueWith(static (_, state) => ((Mesh)state!).Data, mesh, TaskScheduler.Default);
        }
    }
}
