/*
 * Turns seconds into sample counts and decibels into gains, and measures or reshapes runs of
 * samples. Synthesiser.Play divides each layer, then the finished mix, by Loudness to bring it to
 * a level of 1. No state is kept; Scale and RoundPeaks write into the caller's span.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>Measures and levels runs of samples.</summary>
internal static class Samples
{
    private const int LoudnessWindow = 2048;
    private const float HighestCrest = 4;
    /// <summary>
    /// Floor of both measurements, so that dividing by the level of a silent run does not divide by
    /// zero.
    /// </summary>
    private const float Silence = 1e-6f;
    private const float Knee = 0.65f;
    private const float Ceiling = 0.95f;

    public static int In(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The level of the loudest moment. A click has little energy, so it counts by its peak.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        float loudest = Silence;
        for (var start = 0; start < samples.Length; start += LoudnessWindow)
        {
            float energy = 0;
            float peak = 0;
            foreach (float sample in samples[start..Math.Min(samples.Length, start + LoudnessWindow)])
            {
                energy += sample * sample;
                peak = float.MaxNative(peak, MathF.Abs(sample));
            }

            // A lone sample of 1 has an RMS of 1/√2048, about 0.022, but counts as 1/4 by its
            // peak. A short last window is still divided by the full length.
            loudest = MathF.Max(loudest, MathF.Max(MathF.Sqrt(energy / LoudnessWindow), peak / HighestCrest));
        }

        return loudest;
    }

    public static float AverageLevel(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return MathF.Max(Silence, (float)Math.Sqrt(energy / samples.Length));
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
        {
            sample *= gain;
        }
    }

    /// <summary>Bends the few highest peaks so that none reaches full scale.</summary>
    public static void RoundPeaks(Span<float> samples)
    {
        const float Room = Ceiling - Knee;
        foreach (ref float sample in samples)
        {
            if (MathF.Abs(sample) > Knee)
            {
                // The curve leaves Knee with a slope of 1, so there is no kink: 0.95 becomes about
                // 0.88, and huge values approach 0.95.
                sample = MathF.CopySign(Knee + (Room * MathF.Tanh((MathF.Abs(sample) - Knee) / Room)), sample);
            }
        }
    }
}
