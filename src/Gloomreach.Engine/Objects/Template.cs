namespace Gloomreach.Engine;

/// <summary>A recipe for an object tree. The whole tree is built and placed before any of its components is created.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree outside any scene, where none of its components runs.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name) { Source = this };
        build(root);
        return root;
    }

    public SceneObject Instantiate() => Build().Spawn();

    /// <summary>Creates a copy under a parent, at the local pose that the recipe gives it.</summary>
    public SceneObject Instantiate(SceneObject parent) => AddTo(parent);

    /// <summary>Creates a copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        root.SetParent(parent, keepWorldPose: false);
        return root.Spawn();
    }

    /// <summary>Nests a copy in a tree that is being built.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var root = Build();
        root.SetParent(parent, keepWorldPose: false);
        return root;
    }

    public override string ToString() => name;
}
