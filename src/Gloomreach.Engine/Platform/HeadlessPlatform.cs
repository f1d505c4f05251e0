namespace Gloomreach.Engine;

/// <summary>A platform that is only a set of values, for games that run without a window of their own.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public bool HasDisplay { get; set; }

    public bool IsMobile { get; set; }

    public bool IsInternetReachable { get; set; } = true;

    public bool IsFullScreen { get; private set; }

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    public int TargetFrameRate { get; set; } = 60;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Everything that was logged. Lock the list to read it while worker threads may be logging.</summary>
    public List<LogEntry> LogEntries { get; } = [];

    public void SetResolution(int width, int height, bool fullScreen) =>
        (ScreenWidth, ScreenHeight, IsFullScreen) = (width, height, fullScreen);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void WriteLog(LogEntry entry)
    {
        lock (LogEntries)
        {
            LogEntries.Add(entry);
        }
    }
}
