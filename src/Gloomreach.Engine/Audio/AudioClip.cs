namespace Gloomreach.Engine;

/// <summary>
/// A sound. Its samples are synthesised on demand by whoever has an audio device; the game needs only its length.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>
    /// The share by which each play may be higher or lower, so that a sound heard often does not grow tiresome.
    /// </summary>
    public float PitchVariety { get; init; }

    /// <summary>Renders the clip as interleaved stereo samples. Slow, and safe on any thread.</summary>
    public float[] Synthesise() => synthesise();

    public override string ToString() => name;
}
