namespace Gloomreach.Content.Sounds;

/// <summary>Gives back what was written a fixed number of samples ago.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int position;

    public float Oldest => samples[position];

    public void Write(float sample)
    {
        samples[position] = sample;
        position = position + 1 == samples.Length ? 0 : position + 1;
    }
}
