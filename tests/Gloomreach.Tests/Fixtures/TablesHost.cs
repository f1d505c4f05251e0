using Gloomreach.Content.Tables;

namespace Gloomreach.Tests.Fixtures;

/// <summary>An application that holds the game's real tables and services, and no scene beyond them.</summary>
internal sealed class TablesHost : IDisposable
{
    private const float FrameTime = 0.05f;

    public TablesHost(Deployment? deployment = null, Action? beforeStart = null)
    {
        Application = new Application(platform: Platform);
        Application.Provide(deployment ?? new Deployment());
        beforeStart?.Invoke();
        Settings = SettingsObject.Template.Instantiate().Get<SettingsManager>();
        ServicesObject.Template.Instantiate();
    }

    public HeadlessPlatform Platform { get; } = new();

    public Application Application { get; }

    public SettingsManager Settings { get; }

    public List<string> Lines(LogLevel level) =>
        [.. Platform.LogEntries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public void Seconds(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += FrameTime)
        {
            Application.RunFrame(FrameTime);
        }
    }

    /// <summary>Runs frames in which no game time passes, until another thread has brought a condition about.</summary>
    public void Await(Func<bool> condition)
    {
        bool RunFrameAndTest()
        {
            Application.RunFrame(0);
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(RunFrameAndTest, TimeSpan.FromSeconds(60)), "The condition never came about.");
    }

    public void Dispose() => Application.Dispose();
}
