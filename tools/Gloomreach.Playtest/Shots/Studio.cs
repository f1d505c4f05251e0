using Gloomreach.Desktop.Rendering;

namespace Gloomreach.Playtest.Shots;

/// <summary>
/// Takes pictures of the current application through the real renderer. A set begins with an empty one; it may make any
/// other current that runs on a <see cref="HeadlessPlatform"/> with a display.
/// </summary>
public sealed class Studio(FrameRenderer renderer, string pathPrefix, string filter)
{
    public const float GamePitch = 55;
    public const float GameViewSize = 17.5f;

    private const float FrameTime = 1f / 60;
    private const float CameraDistance = 11;

    private readonly HashSet<HeadlessPlatform> platforms = [];
    private Application? ownGame;

    public int ShotCount { get; private set; }

    public int ErrorCount { get; private set; }

    private static HeadlessPlatform Platform => (HeadlessPlatform)Application.Current.Platform;

    /// <summary>
    /// Adds a camera that looks at a point as the game's does; <paramref name="size"/> is half the view's height.
    /// </summary>
    public static Camera AddCamera(Vector3 target, float size = GameViewSize, float pitch = GamePitch)
    {
        var rig = new SceneObject("Camera") { LocalEulerAngles = new Vector3(pitch, 0, 0) };
        rig.Position = target - rig.Forward * CameraDistance;
        Camera camera = rig.Add(new Camera { OrthographicSize = size, CullingMask = LayerMask.All.Without(Layers.Minimap) });
        rig.Spawn();
        return camera;
    }

    /// <summary>Runs the current application for at least one frame.</summary>
    public static void Advance(float seconds = 0)
    {
        for (int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime)); frames > 0; frames--)
        {
            Application.Current.RunFrame(FrameTime);
        }
    }

    /// <summary>Starts afresh with an empty application.</summary>
    public Application NewGame(int seed = 0)
    {
        ownGame?.Dispose();
        ownGame = new Application(seed, new HeadlessPlatform { HasDisplay = true });
        platforms.Add(Platform);
        return ownGame;
    }

    /// <summary>Whether the filter lets a picture through; ask before setting up a costly one.</summary>
    public bool Wants(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves what is on the screen at a size, drawn twice as large for smooth edges unless told otherwise.</summary>
    public void Capture(string name, int width = 810, int height = 1440, bool withInterface = true, int oversampling = 2)
    {
        if (Wants(name))
        {
            using Snapshot picture = Snap(width, height, withInterface, oversampling);
            Save(name, picture);
        }
    }

    /// <summary>Saves a contact sheet: each exhibit close up and, below that, at the game's scale from two sides.</summary>
    public void Sheet(string name, IEnumerable<Exhibit> exhibits, int columns = 5) =>
        Compose(name, sheet => sheet.Grid([.. exhibits], columns));

    /// <summary>Saves rows of labelled exhibits, each whole and as large as in the game.</summary>
    public void Roster(string name, IEnumerable<Exhibit> exhibits, int columns) =>
        Compose(name, sheet => sheet.Roster([.. exhibits], columns));

    /// <summary>Saves a row of frames for each exhibit, to judge an animation or an effect.</summary>
    public void Film(string name, IEnumerable<Exhibit> exhibits, float interval = 0.08f, int frames = 8) =>
        Compose(name, sheet => sheet.Film([.. exhibits], interval, frames));

    /// <summary>Saves a row of screens of the current application, which <paramref name="advance"/> moves on to each.</summary>
    public void Sequence(string name, int frames, Action<int> advance, int width = 486, int height = 864)
    {
        using var row = new Snapshot(frames * width, height);
        for (int frame = 0; frame < frames; frame++)
        {
            advance(frame);
            using Snapshot picture = Snap(width, height);
            row.Paste(picture, frame * width, 0);
        }

        Save(name, row);
    }

    internal void Run(IShotSet set)
    {
        try
        {
            NewGame();
            set.Take(this);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{set.GetType().Name}: {exception}");
            ErrorCount++;
        }

        ownGame?.Dispose();
        var errors = platforms.SelectMany(platform => platform.LogEntries).Where(entry => entry.Level > LogLevel.Warning).ToList();
        ErrorCount += errors.Count;
        foreach (LogEntry error in errors.DistinctBy(entry => entry.Message))
        {
            Console.Error.WriteLine($"{set.GetType().Name}: {error.Message}\n{error.StackTrace}");
        }
    }

    internal Snapshot Snap(int width, int height, bool withInterface = true, int oversampling = 2)
    {
        platforms.Add(Platform);
        (int formerWidth, int formerHeight) = (Screen.Width, Screen.Height);
        Resize(width * oversampling, height * oversampling);
        Snapshot picture = Snapshot.Take(renderer, width, height, withInterface);
        Resize(formerWidth, formerHeight);
        return picture;
    }

    // A frame of no length lets the interface lay itself out anew while the game stands still.
    private static void Resize(int width, int height)
    {
        (Platform.ScreenWidth, Platform.ScreenHeight) = (width, height);
        Application.Current.RunFrame(0);
    }

    private void Compose(string name, Func<ContactSheet, Snapshot> layOut)
    {
        if (Wants(name))
        {
            using var sheet = new ContactSheet(this);
            using Snapshot picture = layOut(sheet);
            Save(name, picture);
        }
    }

    private void Save(string name, Snapshot picture)
    {
        string path = $"{pathPrefix}-{name}.png";
        picture.Save(path);
        Console.WriteLine(path);
        ShotCount++;
    }
}
