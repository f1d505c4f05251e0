namespace Gloomreach.Character;

/// <summary>What the hero's side asks of the session and the clock again and again.</summary>
internal static class Gameplay
{
    private const float TunedFrameRate = 60;

    public static bool IsHalted => GameStatusKeeper.IsSessionPaused || GameStatusKeeper.SessionIsFinished;

    /// <summary>Converts an easing tuned as a share of the way per sixtieth of a second to the running frame or step.</summary>
    public static float Ease(float sharePerFrame) => 1 - MathF.Pow(1 - Maths.Clamp01(sharePerFrame), Time.Delta * TunedFrameRate);
}
