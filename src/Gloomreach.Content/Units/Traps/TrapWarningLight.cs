namespace Gloomreach.Content.Units;

/// <summary>Blinks its object, ever brighter, in the last moments before a timed trap goes off.</summary>
public sealed class TrapWarningLight : Component
{
    private const float WarningSeconds = 0.9f;
    private const float BlinksPerSecond = 5;

    public required TrapController trap;

    protected override void OnFrame()
    {
        float seconds = trap.SecondsUntilActive;
        float urgency = Maths.Clamp01(1 - (seconds / WarningSeconds));
        float blink = 0.7f + (0.3f * MathF.Cos(seconds * BlinksPerSecond * MathF.Tau));
        Owner.Tint = Color.White.WithAlpha(MathF.Sqrt(urgency) * blink);
    }
}
