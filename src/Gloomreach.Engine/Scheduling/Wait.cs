namespace Gloomreach.Engine;

/// <summary>What a routine yields to pause itself.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) =>
        (Kind, Amount, Condition) = (kind, amount, condition);

    public static Wait Frame => Frames(1);

    /// <summary>Until the end of the next physics step; never at time scale 0.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>A number of frames; none at all for 0.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds, tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
