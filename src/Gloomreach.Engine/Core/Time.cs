namespace Gloomreach.Engine;

/// <summary>The current application's clock.</summary>
public static class Time
{
    public const float Step = Clock.StepLength;

    /// <summary>Seconds of game time since the start; stands still at time scale 0.</summary>
    public static float Now => Clock.Now;

    /// <summary>The length of this frame in game time or, within a physics step, of the step.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledNow => Clock.UnscaledNow;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static int FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => Application.Current.Clock;
}
