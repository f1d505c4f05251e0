namespace Gloomreach.Engine;

/// <summary>A set of object trees that come to life together and end together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsLoaded { get; private set; }

    /// <summary>Adds an empty root while the scene is being built.</summary>
    public SceneObject Add(string objectName) => Add(new SceneObject(objectName));

    /// <summary>Adds a detached tree while the scene is being built.</summary>
    public SceneObject Add(SceneObject root)
    {
        Adopt(root);
        return root;
    }

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Abandon(root);
        root.RootOf = this;
        root.RootSlot = roots.Count;
        roots.Add(root);
    }

    internal void Abandon(SceneObject root)
    {
        roots.RemoveAt(SlotOf(root));
        root.RootOf = null;
    }

    /// <summary>Lets a dying root go, and leaves its slot empty until <see cref="CloseGaps"/>.</summary>
    internal void Release(SceneObject root)
    {
        roots[SlotOf(root)] = null!;
        root.RootOf = null;
    }

    /// <summary>
    /// Drops the empty slots in one pass: a busy frame ends hundreds of shots and sparks, and this reads no object.
    /// </summary>
    internal void CloseGaps() => roots.RemoveAll(static root => root is null);

    internal Scene Activate()
    {
        IsLoaded = true;
        var activated = new List<SceneObject>();
        roots.ForEach(root => root.MarkActive(activated));
        activated.ForEach(static sceneObject => sceneObject.ActivateComponents());
        return this;
    }

    /// <summary>
    /// A root only ever moves toward the front of the list, so it lies at or before the slot it was given, and the search
    /// passes over references without reading the objects.
    /// </summary>
    private int SlotOf(SceneObject root)
    {
        var slot = Math.Min(root.RootSlot, roots.Count - 1);
        while (!ReferenceEquals(roots[slot], root))
        {
            slot--;
        }

        return slot;
    }
}
