namespace Gloomreach.Engine;

/// <summary>A seeded SplitMix64 generator whose sequence is the same on every runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Queue<float> scripted = new();
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A roll in [0, 1], both ends included.</summary>
    public float Value => scripted.TryDequeue(out var roll) ? roll : (Next() >> 40) / (float)(Steps - 1);

    /// <summary>Fixes the next rolls, each as a fraction of the range that will be asked for.</summary>
    public void Script(params float[] rolls)
    {
        foreach (var roll in rolls)
        {
            scripted.Enqueue(roll);
        }
    }

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range yields <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive)
    {
        var count = (long)maxExclusive - min;
        return count <= 0 ? min : (int)(min + Math.Min((long)((double)Value * count), count - 1));
    }

    public float Range(float min, float max) => min + ((max - min) * Value);

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
