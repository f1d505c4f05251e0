namespace Gloomreach.Engine;

/// <summary>The curves that clips are written with.</summary>
public static class Curves
{
    public static Curve Hold(float x, float y, float z) => _ => new Vector3(x, y, z);

    /// <summary>Eases from key to key, and holds the first and the last outside them.</summary>
    public static Curve Keys(params (float Time, float X, float Y, float Z)[] keys) => time =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var amount = to.Time > from.Time ? Maths.SmoothStep((time - from.Time) / (to.Time - from.Time)) : 1;
        return Vector3.Lerp(new Vector3(from.X, from.Y, from.Z), new Vector3(to.X, to.Y, to.Z), amount);
    };

    /// <summary>Keys with one value for all three axes, for sizes and opacities.</summary>
    public static Curve Keys(params (float Time, float Value)[] keys) =>
        Keys([.. keys.Select(key => (key.Time, key.Value, key.Value, key.Value))]);

    /// <summary>Swings both ways about <paramref name="middle"/>. The phase is a fraction of a cycle.</summary>
    public static Curve Wave(float x, float y, float z, float cycles = 1, float phase = 0, float middle = 0) =>
        time => new Vector3(middle) + (new Vector3(x, y, z) * MathF.Sin(((time * cycles) + phase) * MathF.Tau));

    /// <summary>Rises from zero and falls back sharply, like a hop.</summary>
    public static Curve Bounce(float x, float y, float z, float cycles = 1, float phase = 0) =>
        time => new Vector3(x, y, z) * MathF.Abs(MathF.Sin(((time * cycles) + phase) * MathF.PI));

    /// <summary>Grows evenly from zero, for spinning and drifting.</summary>
    public static Curve Ramp(float x, float y, float z) => time => new Vector3(x, y, z) * time;
}
