namespace Gloomreach.Content.Sounds;

/// <summary>A string: one period of sound that goes round and round, a little duller each time.</summary>
internal sealed class PluckedString
{
    private const float PluckedAt = 0.18f;
    private const float Scratch = 0.3f;

    private readonly float[] loop;
    private readonly float tuning;
    private int position;
    private float previous;
    private float tuningState;

    public PluckedString(float frequency, Random random)
    {
        // Averaging delays by half a sample, and an all-pass makes up the fraction that whole samples cannot.
        float period = (AudioClip.SampleRate / frequency) - 0.5f;
        loop = new float[(int)(period - 0.5f)];
        float fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        int pulse = (int)(loop.Length * PluckedAt);
        for (var index = 0; index < loop.Length; index++)
        {
            loop[index] = (index < pulse ? 1 : 0) + (Scratch * random.NextSingle());
        }

        float offset = loop.Average();
        foreach (ref float sample in loop.AsSpan())
        {
            sample -= offset;
        }
    }

    public float Next()
    {
        float sample = loop[position];
        float dulled = (sample + previous) / 2;
        previous = sample;
        loop[position] = (tuning * dulled) + tuningState;
        tuningState = dulled - (tuning * loop[position]);
        position = position + 1 == loop.Length ? 0 : position + 1;
        return sample;
    }
}
