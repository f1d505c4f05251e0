/*
 * Forwards each read and each change of resolution to the platform of the current application,
 * which is looked up anew on every call.
 */
namespace Gloomreach.Engine;

/// <summary>The size of the picture, in pixels.</summary>
public static class Screen
{
    public static int Width => Platform.ScreenWidth;

    public static int Height => Platform.ScreenHeight;

    public static bool IsFullScreen => Platform.IsFullScreen;

    private static IPlatform Platform => Application.Current.Platform;

    public static void SetResolution(int width, int height, bool fullScreen) => Platform.SetResolution(width, height, fullScreen);
}
