/*
 * Scales the resolution by targetScreenSize and sets the target frame rate.
 */
namespace Gloomreach.Core;

/// <summary>Sets the render resolution and the frame rate once, at start-up.</summary>
public sealed class PerformanceOptimizer : Component
{
    public float targetScreenSize = 1;
    public int targetFPS = 45;

    public int width { get; private set; }

    public int heigth { get; private set; }

    public float ratio => (float)width / heigth;

    protected override void OnStart()
    {
        // Read before the resolution changes, so ratio and both sizes describe the unscaled
        // screen: at a scale of 0.5, a width of 1920 renders at 960 but stays 1920 here.
        width = Screen.Width;
        heigth = Screen.Height;
        Screen.SetResolution((int)(width * targetScreenSize), (int)(heigth * targetScreenSize), Screen.IsFullScreen);
        Application.TargetFrameRate = targetFPS;
    }
}
