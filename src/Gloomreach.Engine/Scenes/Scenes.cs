namespace Gloomreach.Engine;

/// <summary>The current application's scenes.</summary>
public static class Scenes
{
    public static Scene Active => Director.Active;

    public static Signal<Scene> OnLoaded => Director.OnLoaded;

    private static SceneDirector Director => Application.Current.Scenes;

    private static IEnumerable<SceneObject> ActiveRoots => Director.Roots.Where(root => root.IsActive);

    /// <summary>Replaces the open scene before the next frame begins.</summary>
    public static void Load(string name) => Director.Request(name, isImmediate: true);

    /// <summary>Builds a scene in one frame and replaces the open scene with it in the next.</summary>
    public static SceneLoad LoadAsync(string name) => Director.Request(name, isImmediate: false);

    /// <summary>Searches all active objects. Too slow for every frame.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots.Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveRoots.SelectMany(root => root.FindAllInChildren<T>())];
}
