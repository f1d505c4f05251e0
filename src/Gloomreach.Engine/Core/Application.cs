using System.Collections.Concurrent;

namespace Gloomreach.Engine;

/// <summary>One running game. It owns all state, so many can run side by side, each current on its own thread.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private bool isDisposed;

    /// <summary>Creates an application and makes it current on the calling thread.</summary>
    public Application(int seed = 0, IPlatform? platform = null, IPreferenceStorage? storage = null)
    {
        current = this;
        Platform = platform ?? new HeadlessPlatform();
        Random = new RandomSource(seed);
        Log = new Logbook(this);
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneDirector(this);
        Preferences = new PreferenceStore(storage ?? new MemoryPreferenceStorage(), Log);
    }

    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public static bool IsInternetReachable => Current.Platform.IsInternetReachable;

    public static bool IsMobilePlatform => Current.Platform.IsMobile;

    public static int TargetFrameRate
    {
        get => Current.Platform.TargetFrameRate;
        set => Current.Platform.TargetFrameRate = value;
    }

    public IPlatform Platform { get; }

    public Clock Clock { get; } = new();

    public RandomSource Random { get; }

    public Logbook Log { get; }

    public SceneDirector Scenes { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Whether anybody is watching. Purely visual work, such as posing models, is skipped otherwise.</summary>
    public bool IsPresenting => Platform.HasDisplay;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised as the application ends, while its scenes still stand.</summary>
    public Signal OnQuitting { get; } = new();

    internal Scheduler Scheduler { get; }

    internal bool IsCurrent => current == this;

    public static void Quit() => Current.IsQuitRequested = true;

    public static void OpenUrl(string url) => Current.Platform.OpenUrl(url);

    public void MakeCurrent() => current = this;

    /// <summary>This application's one <typeparamref name="T"/>, made on first use and disposed with the application.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            services[typeof(T)] = service = new T();
        }

        return (T)service;
    }

    /// <summary>Puts a ready-made service in place of the default one.</summary>
    public void Provide<T>(T service)
        where T : class, new() => services[typeof(T)] = service;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Service<InputFeed>().BeginFrame();
        while (posted.TryDequeue(out var action))
        {
            Log.Guard(action, "a posted action");
        }

        Scenes.AdvanceLoading();

        while (Clock.TryBeginStep())
        {
            RunStep();
            Clock.EndStep();
        }

        Scheduler.StartPending();
        Log.Guard(static () => PointerRouter.Current.Dispatch(), "a pointer event");
        Scheduler.StartPending();
        Scheduler.Dispatch(Phase.Frame);
        Scheduler.ResumeFrameRoutines();
        Scheduler.Dispatch(Phase.LateFrame);
        Scenes.DestroyDue();
        Preferences.SaveIfDirty();
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        MakeCurrent();

        // A faulty listener must not cost the player the last save.
        Log.Guard(OnQuitting.Raise, "the end of the application");
        Scenes.UnloadEverything();
        Preferences.Close();
        foreach (var service in services.Values.OfType<IDisposable>().ToList())
        {
            service.Dispose();
        }
    }

    private void RunStep()
    {
        Scheduler.StartPending();
        Scheduler.Dispatch(Phase.Step);
        Service<PhysicsWorld>().Step();
        Scheduler.ResumeStepRoutines();
    }
}
