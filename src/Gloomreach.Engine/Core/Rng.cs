namespace Gloomreach.Engine;

/// <summary>The generator behind every gameplay roll. Cosmetics keep off it, so a run is the same with or without a window.</summary>
public static class Rng
{
    /// <summary>A roll in [0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var height = Range(-1f, 1f);
            var ring = MathF.Sqrt(1 - (height * height));
            return new Vector3(cos * ring, height, sin * ring) * MathF.Cbrt(Value);
        }
    }

    private static RandomSource Source => Application.Current.Random;

    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
