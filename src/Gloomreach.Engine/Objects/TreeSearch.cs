namespace Gloomreach.Engine;

/// <summary>Finds objects and components above and below a scene object.</summary>
public static class TreeSearch
{
    public static SceneObject Ancestor(this SceneObject node, int levels) =>
        levels == 0 ? node : (node.Parent ?? throw new InvalidOperationException($"{node.Path} has no parent.")).Ancestor(levels - 1);

    /// <summary>Whether the object is <paramref name="root"/> or lies below it.</summary>
    public static bool IsWithin(this SceneObject node, SceneObject root) => node == root || node.Parent?.IsWithin(root) == true;

    /// <summary>The first match on this object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject node)
        where T : class => node.Find<T>() ?? node.Parent?.FindInParents<T>();

    /// <summary>The child with a name, or the descendant at a path such as "UnitUI/MoveDirection".</summary>
    public static SceneObject? FindChild(this SceneObject node, string path)
    {
        SceneObject? found = node;
        foreach (string name in path.Split('/'))
        {
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        }

        return found;
    }

    /// <summary>This object and everything below it, parents first, active or not.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject node)
    {
        var pending = new Stack<SceneObject>([node]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public static T? FindInChildren<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        T? found = node.Find<T>();
        for (int i = 0; found is null && i < node.Children.Count; i++)
        {
            if (includeInactive || node.Children[i].IsActiveSelf)
            {
                found = node.Children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public static List<T> FindAllInChildren<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(node, found, includeInactive);
        return found;
    }

    private static void Collect<T>(SceneObject node, List<T> found, bool includeInactive)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (includeInactive || node.Children[i].IsActiveSelf)
            {
                Collect(node.Children[i], found, includeInactive);
            }
        }
    }
}
