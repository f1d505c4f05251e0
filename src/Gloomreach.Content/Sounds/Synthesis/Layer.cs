namespace Gloomreach.Content.Sounds;

/// <summary>
/// One oscillator with its filter and envelope. Its pitch is a multiple of the note that is played; drums and effects are
/// played at <see cref="Pitches.Unpitched"/>, so theirs is in hertz. All layers are equally loud until told otherwise.
/// </summary>
internal sealed record Layer(Wave Wave, Sweep Pitch)
{
    /// <summary>The samples between two updates of pitch, cutoff and level.</summary>
    private const int BlockLength = 32;

    public static Layer WhiteNoise { get; } = new(Wave.Noise, 1);

    public float Gain { get; private init; } = 1;

    public float Pan { get; private init; }

    public float Delay { get; private init; }

    private Envelope Envelope { get; init; } = new(0.005f, 1, 1, 0.02f);

    private (FilterKind Kind, Sweep Cutoff, float Resonance) Tone { get; init; } = (FilterKind.None, 1, 1);

    private (float Ratio, float Depth, float Decay) Modulation { get; init; } = (1, 0, 1);

    private Wobble PitchWobble { get; init; }

    private Wobble LevelWobble { get; init; }

    private float Drive { get; init; }

    public static Layer Sine(Sweep pitch) => new(Wave.Sine, pitch);

    public static Layer Triangle(Sweep pitch) => new(Wave.Triangle, pitch);

    public static Layer Saw(Sweep pitch) => new(Wave.Saw, pitch);

    public static Layer Square(Sweep pitch) => new(Wave.Square, pitch);

    public static Layer Pluck(float pitch) => new(Wave.Pluck, pitch);

    public static Layer Crackle(Sweep clicksPerSecond) => new(Wave.Crackle, clicksPerSecond);

    /// <summary>Rings out by itself, however long the note.</summary>
    public Layer Struck(float decay, float attack = 0.002f) => Lasting(attack, attack, decay);

    /// <summary>Sounds until a fixed time, however long the note.</summary>
    public Layer Lasting(float attack, float until, float release) => this with { Envelope = new(attack, 1, 1, release, until) };

    /// <summary>Sounds for as long as the note is held.</summary>
    public Layer Held(float attack, float release, float decay = 1, float sustain = 1) =>
        this with { Envelope = new(attack, decay, sustain, release) };

    public Layer LowPass(Sweep cutoff, float resonance = 0.7f) => this with { Tone = (FilterKind.LowPass, cutoff, resonance) };

    public Layer BandPass(Sweep cutoff, float resonance = 1.5f) => this with { Tone = (FilterKind.BandPass, cutoff, resonance) };

    public Layer HighPass(Sweep cutoff) => this with { Tone = (FilterKind.HighPass, cutoff, 0.7f) };

    /// <summary>Frequency modulation of a sine: whole ratios sound like wood and reeds, others like metal and glass.</summary>
    public Layer Modulated(float ratio, float depth, float decay) => this with { Modulation = (ratio, depth, decay) };

    public Layer Vibrato(float hertz, float depth, float onset = 0) => this with { PitchWobble = new(hertz, depth, onset) };

    public Layer Tremolo(float hertz, float depth) => this with { LevelWobble = new(hertz, depth) };

    public Layer Overdriven(float drive) => this with { Drive = drive };

    public Layer Level(float gain) => this with { Gain = gain };

    public Layer Panned(float pan) => this with { Pan = pan };

    public Layer After(float seconds) => this with { Delay = seconds };

    /// <summary>The number of samples in a note.</summary>
    public int Length(float noteSeconds) => ((Samples.In(Envelope.Length(noteSeconds)) / BlockLength) + 1) * BlockLength;

    /// <summary>Writes one note, in mono, into samples of its <see cref="Length"/>.</summary>
    public void Render(Span<float> samples, float frequency, float noteSeconds, Random random)
    {
        var oscillator = new Oscillator(Wave, Modulation.Ratio, random);
        var filter = new Filter(Tone.Kind, Tone.Resonance);
        float level = 0;
        for (var start = 0; start < samples.Length; start += BlockLength)
        {
            Span<float> block = samples.Slice(start, BlockLength);
            float time = (float)(start + BlockLength) / AudioClip.SampleRate;
            float modulation = Modulation.Depth * MathF.Exp(-time / Modulation.Decay);
            oscillator.Fill(block, frequency * Pitch.At(time) * PitchWobble.At(time), modulation);
            filter.Apply(block, Tone.Cutoff.At(time));

            float levelStep = ((Envelope.At(time, noteSeconds) * LevelWobble.At(time)) - level) / BlockLength;
            foreach (ref float sample in block)
            {
                level += levelStep;
                sample = level * (Drive > 0 ? MathF.Tanh(sample * Drive) : sample);
            }
        }
    }
}
