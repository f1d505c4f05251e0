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
        roots.Add(root);
    }

    internal void Abandon(SceneObject root)
    {
        roots.RemoveSame(root);
        root.RootOf = null;
    }

    /// <summary>Drops the roots that have been buried, all in one pass: a busy frame ends hundreds of shots and sparks.</summary>
    internal void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].RootOf == this)
            {
                roots[kept++] = roots[i];
            }
        }

        roots.RemoveRange(kept, roots.Count - kept);
    }

    internal Scene Activate()
    {
        IsLoaded = true;
        var activated = new List<SceneObject>();
        roots.ForEach(root => root.MarkActive(activated));
        activated.ForEach(static sceneObject => sceneObject.ActivateComponents());
        return this;
    }
}
