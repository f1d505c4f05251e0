using System.Globalization;

namespace Gloomreach.UI.Ingame;

/// <summary>Measures the frame rate, shows it when the settings ask for that, and reports it once.</summary>
public sealed class FPSViewUIController : Component
{
    private const float ReportDelay = 1;

    public required Label fpsText;
    public float updateInterval = 0.5f;

    private bool showFPS;
    private float average;
    private float accum;
    private int frames;
    private float timeleft;

    public string fpsFormatted => string.Create(CultureInfo.InvariantCulture, $"{average:F2} FPS");

    protected override void OnCreate() => showFPS = SettingsManager.Instance.appBase.showIngameFPS;

    protected override void OnStart()
    {
        timeleft = updateInterval;
        After(ReportDelay, () => FirebaseController.Instance.SendAppStats(fpsFormatted));
    }

    protected override void OnFrame()
    {
        // A paused frame has no length, and so no rate.
        if (Time.Delta <= 0)
        {
            return;
        }

        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft <= 0)
        {
            average = accum / frames;
            fpsText.Text = showFPS ? fpsFormatted : "";
            accum = 0;
            frames = 0;
            timeleft = updateInterval;
        }
    }
}
