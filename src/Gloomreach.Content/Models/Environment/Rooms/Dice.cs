namespace Gloomreach.Content.Models;

/// <summary>The same run of random choices for the same seed, apart from the game's own generator.</summary>
internal sealed class Dice(int seed)
{
    private int rolls;

    public int Roll(int sides) => (int)Range(0, sides);

    public float Range(float min, float max) => float.Lerp(min, max, Noise.Hash(seed, rolls++));

    public bool Chance(float chance) => Range(0, 1) < chance;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Roll(choices.Length)];

    public float Angle() => Range(0, 360);

    /// <summary>A seed for a shape that needs one.</summary>
    public int Seed() => Roll(10000);

    /// <summary>A point on the ground within a square of this half-width.</summary>
    public Vector3 Spot(float reach) => new(Range(-reach, reach), 0, Range(-reach, reach));

    /// <summary>The colour, a little lighter or darker and a little warmer or cooler.</summary>
    public Color Vary(Color color, float amount)
    {
        float warmth = Range(-amount, amount) * 0.3f;
        return color.Shade(1 + Range(-amount, amount)) * new Color(1 + warmth, 1, 1 - warmth);
    }
}
