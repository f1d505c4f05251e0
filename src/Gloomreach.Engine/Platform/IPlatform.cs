namespace Gloomreach.Engine;

/// <summary>What an application needs from the machine it runs on.</summary>
public interface IPlatform
{
    bool HasDisplay { get; }

    bool IsMobile { get; }

    bool IsInternetReachable { get; }

    bool IsFullScreen { get; }

    /// <summary>The width of the picture in pixels.</summary>
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    int TargetFrameRate { get; set; }

    void SetResolution(int width, int height, bool fullScreen);

    void OpenUrl(string url);

    /// <summary>Records a log entry. May be called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
