namespace Gloomreach.Playtest.Hosting;

/// <summary>How a <see cref="GameHost"/> starts its game.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; }

    /// <summary>The saved data. Hand the same one to a second host to start the game again.</summary>
    public MemoryPreferenceStorage Save { get; init; } = new();

    public Deployment Deployment { get; init; } = new();

    /// <summary>Whether models are posed and effects played, as they must be for pictures.</summary>
    public bool HasDisplay { get; init; }

    public float FramesPerSecond { get; init; } = 60;

    /// <summary>Advances the application by a frame of some seconds; the place to time or draw every frame.</summary>
    public Action<Application, float> RunFrame { get; init; } = static (application, seconds) => application.RunFrame(seconds);

    /// <summary>Runs in the new application before its first scene; the place to write saved data.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Runs once the tables exist and before any other scene does; the place to change them.</summary>
    public Action? WithTables { get; init; }
}
