namespace Gloomreach.Core.Dungeon;

/// <summary>Fills a layout root only when it is needed, so that a run pays for one layout rather than for all of them.</summary>
public sealed class DeferredLayout : Component
{
    public required Action<SceneObject> build;

    private bool isBuilt;

    public void EnsureBuilt()
    {
        if (!isBuilt)
        {
            isBuilt = true;
            build(Owner);
        }
    }
}
