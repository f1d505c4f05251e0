namespace Gloomreach.Engine;

/// <summary>Places a sound between the speakers.</summary>
public static class Panning
{
    /// <summary>
    /// The left and right gains for a place from -1 to 1. The power is the same everywhere, and the middle is (1, 1).
    /// </summary>
    public static Vector2 Gains(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
}
