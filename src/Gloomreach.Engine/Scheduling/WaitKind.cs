namespace Gloomreach.Engine;

/// <summary>What the amount of a <see cref="Wait"/> counts.</summary>
internal enum WaitKind
{
    Frames,
    Step,
    Seconds,
    RealSeconds,
    Condition,
}
