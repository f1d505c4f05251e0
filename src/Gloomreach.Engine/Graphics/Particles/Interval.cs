namespace Gloomreach.Engine;

/// <summary>A range to pick from, written as one number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}
