using System.Runtime.CompilerServices;
using Gloomreach.Content;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Playtest.Hosting;

/// <summary>
/// Runs the real game without a window and works it through the pointer, with real hit-testing.
/// The first error that the game logs ends the frame it happened in with a <see cref="PlaytestException"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    private const int MenuSetUpFrames = 3;

    private readonly Queue<LogEntry> errors = new();

    public GameHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        FrameTime = 1 / Options.FramesPerSecond;
        Platform = new HeadlessPlatform { HasDisplay = Options.HasDisplay };
        Application = new Application(Options.Seed, Platform, Options.Save);
        Application.Provide(Options.Deployment);
        Application.Log.OnMessage.Add(NoteError);
        Options.BeforeStart?.Invoke();
        Boot.Start(Application);
        Frame();
        Options.WithTables?.Invoke();
    }

    public HostOptions Options { get; }

    public Application Application { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>The real time that each frame is said to take.</summary>
    public float FrameTime { get; set; }

    /// <summary>Switched off by tests that expect an error and read it from <see cref="LogLines"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    public IEnumerable<string> LogLines => Platform.LogEntries.Select(entry => entry.Message);

    /// <summary>Whether a press in the middle of a widget would reach it.</summary>
    public static bool CanTap(SceneObject? widget) =>
        widget is { IsActive: true }
        && widget.Find<UiRect>() is not null
        && widget.Find<Control>() is not { Interactable: false }
        && Pointer.TopHit(CenterOf(widget)) is { } hit
        && hit.IsWithin(widget);

    public static Vector2 CenterOf(SceneObject widget) => widget.Get<UiRect>().ScreenRect.Center;

    public void Frame()
    {
        Options.RunFrame(Application, FrameTime);
        if (errors.TryDequeue(out var error) && FailsOnError)
        {
            errors.Clear();
            throw new PlaytestException($"{error.Message}\n{error.StackTrace}");
        }
    }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Frame();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Advances until a condition holds, and fails if it does not within a time.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            }

            Frame();
        }
    }

    /// <summary>Advances until a run has its hero.</summary>
    public SceneObject AwaitHero()
    {
        Until(() => GameManager.InstanceOrNull?.Player is not null);
        return GameManager.Instance.Player!;
    }

    /// <summary>Advances until the main menu has loaded and its screens have set themselves up.</summary>
    public MainMenuUIManager AwaitMenu()
    {
        Until(() => MainMenuUIManager.InstanceOrNull is not null);
        Frames(MenuSetUpFrames);
        return MainMenuUIManager.Instance;
    }

    /// <summary>The active widget with a name, or with a path that ends so.</summary>
    public SceneObject Widget(string name) =>
        Application.Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(found => found.IsActive && found.Find<UiRect>() is not null && $"/{found.Path}".EndsWith($"/{name}"))
        ?? throw new PlaytestException($"No widget \"{name}\" is shown.");

    public void Press(Vector2 screenPoint)
    {
        Input.Feed.MoveTo(screenPoint);
        Input.Feed.Press();
        Frame();
    }

    public void DragTo(Vector2 screenPoint)
    {
        Input.Feed.MoveTo(screenPoint);
        Frame();
    }

    public void Release()
    {
        Input.Feed.Release();
        Frame();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Tap(string widgetName) => Tap(Widget(widgetName));

    public void Tap(Component widget) => Tap(widget.Owner);

    /// <summary>Taps a widget as soon as a player could, and fails if it stays hidden, covered or locked.</summary>
    public void Tap(SceneObject widget)
    {
        Until(() => CanTap(widget), what: $"{widget.Path} to be within reach");
        Tap(CenterOf(widget));
    }

    public void Dispose() => Application.Dispose();

    private void NoteError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            errors.Enqueue(entry);
        }
    }
}
