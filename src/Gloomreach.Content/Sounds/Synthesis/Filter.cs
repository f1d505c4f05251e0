/*
 * Filters a note block by block in place. The two states carry over between calls, so each note
 * needs its own instance and its blocks in order.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class Filter(FilterKind kind, float resonance)
{
    private const float HighestCutoff = 18000;

    private float bandState;
    private float lowState;

    public void Apply(Span<float> block, float cutoff)
    {
        if (kind == FilterKind.None)
        {
            return;
        }

        // The tangent grows without bound towards half the sample rate, hence the cap on the
        // cutoff.
        float slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);
        float damping = 1 / resonance;
        float scale = 1 / (1 + (slope * (slope + damping)));
        foreach (ref float sample in block)
        {
            float band = (bandState + (slope * (sample - lowState))) * scale;
            float low = lowState + (slope * band);
            bandState = (2 * band) - bandState;
            lowState = (2 * low) - lowState;
            // Input equals low + damping × band + high, so the high-pass is what remains.
            sample = kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band,
                _ => sample - (damping * band) - low,
            };
        }
    }
}
