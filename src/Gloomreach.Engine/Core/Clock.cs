namespace Gloomreach.Engine;

/// <summary>Game time: frames of any length, cut into fixed physics steps.</summary>
public sealed class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>A stall counts as at most this long, so that catching up cannot cause the next stall.</summary>
    private const float LongestFrame = 0.1f;

    private double frameTime;
    private double unscaledTime;
    private float frameDelta;

    public float Scale { get; set; } = 1;

    public float Now => (float)(IsInStep ? StepTime : frameTime);

    public float Delta => IsInStep ? StepLength : frameDelta;

    public float UnscaledNow => (float)unscaledTime;

    public float UnscaledDelta { get; private set; }

    public int FrameCount { get; private set; }

    public int StepCount { get; private set; }

    public bool IsInStep { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)((frameTime - StepTime) / StepLength));

    private double StepTime => StepCount * (double)StepLength;

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        unscaledTime += UnscaledDelta;
        frameDelta = UnscaledDelta * Scale;
        frameTime += frameDelta;
    }

    internal bool TryBeginStep()
    {
        const double RoundingSlack = 1e-6;
        if (Scale <= 0 || StepTime + StepLength > frameTime + RoundingSlack)
        {
            return false;
        }

        StepCount++;
        IsInStep = true;
        return true;
    }

    internal void EndStep() => IsInStep = false;
}
