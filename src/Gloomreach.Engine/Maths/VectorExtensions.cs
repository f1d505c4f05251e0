namespace Gloomreach.Engine;

/// <summary>Vector operations that never yield NaN, and ones for a game played on a plane.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-6f;

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    internal static Vector3 SafeDivide(this Vector3 vector, Vector3 by) =>
        new(by.X == 0 ? 0 : vector.X / by.X, by.Y == 0 ? 0 : vector.Y / by.Y, by.Z == 0 ? 0 : vector.Z / by.Z);
}
