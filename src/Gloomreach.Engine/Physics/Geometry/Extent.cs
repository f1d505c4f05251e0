namespace Gloomreach.Engine;

/// <summary>The axis-aligned box that something occupies in the world.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public static Extent Around(Vector3 center, float radius) => new Extent(center, center).Grown(radius);

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Including(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the two share enough height to be in each other's way; what is lower than a step is walked over.</summary>
    public bool SharesHeightWith(in Extent other) =>
        Max.Y > other.Min.Y + Physics.StepHeight && other.Max.Y > Min.Y + Physics.StepHeight;
}
