namespace Gloomreach.Engine;

/// <summary>Remembers where an object has been over a stretch of time, for what it leaves behind.</summary>
internal sealed class PathHistory(float duration)
{
    private const int Capacity = 16;

    private readonly (float Time, Vector3 Position)[] samples = new (float, Vector3)[Capacity];
    private int count;

    public void Record(float time, Vector3 position)
    {
        if (count == 0 || time - samples[(count - 1) % Capacity].Time >= duration / (Capacity - 2))
        {
            samples[count++ % Capacity] = (time, position);
        }
    }

    /// <summary>The position at a past time, given the present one; before the record began, the oldest known.</summary>
    public Vector3 At(float time, float now, Vector3 present)
    {
        (float Time, Vector3 Position) later = (now, present);
        for (int i = count - 1; i >= Math.Max(0, count - Capacity); i--)
        {
            (float Time, Vector3 Position) earlier = samples[i % Capacity];
            if (earlier.Time <= time && earlier.Time < later.Time)
            {
                return Vector3.Lerp(earlier.Position, later.Position, (time - earlier.Time) / (later.Time - earlier.Time));
            }

            later = earlier;
        }

        return later.Position;
    }
}
