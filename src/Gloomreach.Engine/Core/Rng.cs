namespace Gloomreach.Engine;

/// <summary>The generator behind every gameplay roll. Cosmetics keep off it, so a run is the same with or without a window.</summary>
public static class Rng
{
    /// <summary>A roll in [0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    private static RandomSource Source => Application.Current.Random;

    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
