namespace Gloomreach.Content.Sounds;

/// <summary>
/// A sound effect in the making. Every effect comes out equally loud, so that the sound table alone sets the mix.
/// </summary>
internal sealed class Effect
{
    private const float StandardLoudness = 0.24f;
    private const float LongestReverb = 1.8f;

    private readonly Mixdown mixdown;
    private readonly Synthesiser synthesiser = new();
    private float reverb = 0.08f;
    private float trim = 1;

    private Effect(float seconds, bool loops) => mixdown = new Mixdown(seconds, loops);

    /// <summary>A sound that is in tune with the music, and so always has the same pitch.</summary>
    public static AudioClip Tuned(string name, float seconds, Action<Effect> describe) =>
        new(name, seconds, () => Render(seconds, loops: false, describe));

    /// <summary>A sound that is heard over and over, and so a little higher or lower each time.</summary>
    public static AudioClip Varied(string name, float seconds, Action<Effect> describe) =>
        new(name, seconds, () => Render(seconds, loops: false, describe)) { PitchVariety = 0.06f };

    public static AudioClip Looped(string name, float seconds, Action<Effect> describe) =>
        new(name, seconds, () => Render(seconds, loops: true, describe)) { PitchVariety = 0.04f };

    public Effect Reverb(float amount)
    {
        reverb = amount;
        return this;
    }

    /// <summary>Sets it apart from the standard loudness, for sounds that are not played at the table's volume.</summary>
    public Effect Trim(float decibels)
    {
        trim = Samples.FromDecibels(decibels);
        return this;
    }

    /// <summary>Layers whose pitches are in hertz.</summary>
    public Effect Hit(float time, float gain, params Layer[] layers)
    {
        mixdown.Add(synthesiser.Play(new Patch(layers), Pitches.Unpitched, 0), time, gain, 0, reverb);
        return this;
    }

    /// <summary>Notes such as "D5 F5 A5", one every <paramref name="step"/> seconds.</summary>
    public Effect Notes(float time, float gain, Patch patch, string names, float step = 0, float hold = 0.1f)
    {
        foreach (string name in names.Split(' '))
        {
            mixdown.Add(synthesiser.Play(patch, Pitches.Frequency(Pitches.Key(name)), hold), time, gain, 0, reverb);
            time += step;
        }

        return this;
    }

    private static float[] Render(float seconds, bool loops, Action<Effect> describe)
    {
        var effect = new Effect(seconds, loops);
        describe(effect);
        float[] samples = effect.mixdown.Finish(MathF.Min(seconds, LongestReverb));
        Samples.Scale(samples, effect.trim * StandardLoudness / Samples.Loudness(samples));
        Samples.RoundPeaks(samples);
        return samples;
    }
}
