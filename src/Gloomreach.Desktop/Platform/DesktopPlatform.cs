using System.Net.NetworkInformation;
using Raylib_cs;

namespace Gloomreach.Desktop;

/// <summary>The platform of a game in the open window.</summary>
public sealed class DesktopPlatform(LogFile log) : IPlatform
{
    public bool HasDisplay => true;

    public bool IsMobile => false;

    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool IsFullScreen => Raylib.IsWindowFullscreen();

    public int ScreenWidth => Math.Max(Raylib.GetScreenWidth(), 1);

    public int ScreenHeight => Math.Max(Raylib.GetScreenHeight(), 1);

    public int TargetFrameRate { get; set; } = 60;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // A request for the present size may come back a pixel short from rounding; the window should not twitch for that.
        if (Math.Abs(width - ScreenWidth) > 1 || Math.Abs(height - ScreenHeight) > 1)
        {
            Raylib.SetWindowSize(width, height);
        }

        if (fullScreen != IsFullScreen)
        {
            Raylib.ToggleFullscreen();
        }
    }

    public void OpenUrl(string url) => UrlOpener.Open(url, Application.Current.Log);

    public void WriteLog(LogEntry entry) => log.Write(entry);
}
