namespace Gloomreach.Content.Sounds;

/// <summary>Produces a wave block by block, keeping its phase while the frequency moves.</summary>
internal sealed class Oscillator(Wave wave, float modulatorRatio, Random random)
{
    // Stacked saws that all start together would begin every note with the same whoosh.
    private float phase = wave == Wave.Saw ? random.NextSingle() : 0;
    private float modulatorPhase;
    private PluckedString? plucked;

    /// <param name="modulation">How far, in radians, a second sine bends the phase of a sine.</param>
    public void Fill(Span<float> block, float frequency, float modulation)
    {
        float step = frequency / AudioClip.SampleRate;
        foreach (ref float sample in block)
        {
            sample = wave switch
            {
                Wave.Sine => MathF.Sin((MathF.Tau * phase) + (modulation > 0 ? modulation * NextModulator(step) : 0)),
                Wave.Triangle => (4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f)) - 1,
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Wave.Pluck => (plucked ??= new PluckedString(frequency, random)).Next(),
                Wave.Noise => NextNoise(),
                _ => random.NextSingle() < step ? MathF.CopySign(0.4f + random.NextSingle(), NextNoise()) : 0,
            };
            phase = Wrap(phase + step);
        }
    }

    private static float Wrap(float turns) => turns - (int)turns;

    /// <summary>A ramp whose jump is rounded over two samples, since a sharp one aliases.</summary>
    private static float Saw(float phase, float step)
    {
        float afterJump = MathF.Max(0, 1 - (phase / step));
        float beforeJump = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (afterJump * afterJump) - (beforeJump * beforeJump);
    }

    private float NextNoise() => (2 * random.NextSingle()) - 1;

    private float NextModulator(float step)
    {
        modulatorPhase = Wrap(modulatorPhase + (step * modulatorRatio));
        return MathF.Sin(MathF.Tau * modulatorPhase);
    }
}
