/*
 * Works off two queues when the application calls in: scene loads and doomed objects. Request only
 * enqueues; AdvanceLoading later builds the oldest load, unloads the open scene and activates the
 * new one. Destruction has two stages, both for due objects and for whole scenes: objects are
 * first released into one shared list, then BuryReleased buries them and closes the gaps in the
 * scenes they left. Beside this, an index files components by type key for quick lookup.
 */
namespace Gloomreach.Engine;

/// <summary>Holds an application's scenes, changes them between frames, and destroys objects at the end of a frame.</summary>
public sealed class SceneDirector(Application application)
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly Dictionary<Type, List<Component>> index = [];
    private readonly Queue<SceneLoad> loads = new();
    private readonly PriorityQueue<SceneObject, (float Due, long Order)> doomed = new();
    private readonly List<SceneObject> released = [];
    private readonly List<Scene> leftScenes = [];
    private long destructionCount;

    public Scene Active { get; private set; } = new Scene("Empty").Activate();

    /// <summary>The objects that survive scene changes.</summary>
    public Scene Kept { get; } = new Scene("Kept").Activate();

    public Signal<Scene> OnLoaded { get; } = new();

    public IEnumerable<SceneObject> Roots => Kept.Roots.Concat(Active.Roots);

    public void Register(string sceneName, Action<Scene> build) => builders[sceneName] = build;

    /// <summary>Builds a registered scene without bringing it to life.</summary>
    public Scene Build(string sceneName)
    {
        var build = builders.GetValueOrDefault(sceneName) ?? throw new KeyNotFoundException($"There is no scene \"{sceneName}\".");
        var scene = new Scene(sceneName);
        build(scene);
        return scene;
    }

    /// <summary>The oldest living component filed under a key.</summary>
    public Component? FindIndexed(Type key) => index.TryGetValue(key, out var filed) && filed.Count > 0 ? filed[0] : null;

    internal SceneLoad Request(string sceneName, bool isImmediate)
    {
        var load = new SceneLoad(sceneName, isImmediate);
        loads.Enqueue(load);
        return load;
    }

    internal void AdvanceLoading()
    {
        if (!loads.TryPeek(out var load))
        {
            return;
        }

        try
        {
            // A load that is not immediate returns right after its build and stays at the head of
            // the queue, so the next call finds it built and makes the swap. An immediate one does
            // both in one call.
            var wasBuilt = load.Built is not null;
            load.Built ??= Build(load.SceneName);
            if (!wasBuilt && !load.IsImmediate)
            {
                return;
            }

            Unload(Active);
            Active = load.Built;
            application.Log.Write(LogLevel.Info, $"Scene loaded: {Active.Name}");
            Active.Activate();
            OnLoaded.Raise(Active);
        }
        catch (Exception exception)
        {
            application.Log.Write(exception, $"the loading of {load.SceneName}");
        }

        // Reached after an exception too, so a load with an unknown name or a throwing builder
        // counts as done and does not block those behind it.
        loads.Dequeue().IsDone = true;
    }

    internal void Index(Component component)
    {
        if (component is IIndexed { IndexKey: var key })
        {
            index.TryAdd(key, []);
            index[key].Add(component);
        }
    }

    internal void Unindex(Component component)
    {
        // The key must be the one the component was filed under, or it stays in the index.
        if (component is IIndexed { IndexKey: var key })
        {
            index.GetValueOrDefault(key)?.Remove(component);
        }
    }

    /// <summary>
    /// Without a positive delay the object is due at any clock reading and goes ahead of delayed
    /// ones. The running number settles ties, because PriorityQueue keeps no order among equals. At
    /// time 10, a delay of 2 gives 12.
    /// </summary>
    internal void ScheduleDestruction(SceneObject sceneObject, float delay) =>
        doomed.Enqueue(sceneObject, (delay > 0 ? application.Clock.Now + delay : float.MinValue, destructionCount++));

    internal void DestroyDue()
    {
        // The head is read afresh each time, so an object doomed without delay during a release
        // still goes in this pass.
        while (doomed.TryPeek(out _, out var when) && when.Due <= application.Clock.Now)
        {
            doomed.Dequeue().Release(released);
        }

        BuryReleased();
    }

    internal void UnloadEverything()
    {
        Unload(Active);
        Unload(Kept);
    }

    private void Unload(Scene scene)
    {
        // Dying objects may spawn or detach others; those become roots of the same scene and are swept up in turn.
        int before;
        do
        {
            before = released.Count;
            // Loops over a copy, since a root added meanwhile would break the enumeration of the
            // list.
            foreach (var root in scene.Roots.ToArray())
            {
                root.Release(released);
            }
        }
        while (released.Count > before);

        BuryReleased();
    }

    private void BuryReleased()
    {
        foreach (var sceneObject in released)
        {
            if (sceneObject.Bury() is { } scene && !leftScenes.Contains(scene))
            {
                leftScenes.Add(scene);
            }
        }

        released.Clear();
        leftScenes.ForEach(static scene => scene.CloseGaps());
        leftScenes.Clear();
    }
}
