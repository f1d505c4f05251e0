/*
 * Builds each drum as a patch of layers with fixed pitches in hertz, which the themes wrap in a
 * Part and play through Beat. Skins are sines that drop quickly in pitch, rattles and metal are
 * mostly filtered noise.
 */
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The band's percussion.</summary>
internal static class Drums
{
    /// <summary>
    /// The brief noise is only the click of the beater; the falling sine is the body.
    /// </summary>
    public static Patch Kick { get; } = new(
        Sine((170, 52, 0.025f)).Struck(0.075f),
        WhiteNoise.BandPass(2200).Struck(0.005f, 0.0007f).Level(0.15f));

    /// <summary>
    /// Rings more than twice as long as the kick (0.17 against 0.075), with a second, higher skin
    /// tone.
    /// </summary>
    public static Patch WarDrum { get; } = new(
        Sine((135, 66, 0.035f)).Overdriven(1.4f).Struck(0.17f),
        Sine((210, 112, 0.03f)).Struck(0.08f).Level(0.45f),
        WhiteNoise.LowPass((1800, 350, 0.03f)).Struck(0.05f).Level(0.4f));

    public static Patch HandDrum { get; } = new(
        Sine((290, 185, 0.018f)).Struck(0.055f),
        WhiteNoise.BandPass(1100).Struck(0.014f, 0.001f).Level(0.35f));

    public static Patch Snare { get; } = new(
        WhiteNoise.BandPass(3200, 0.6f).Struck(0.055f, 0.001f),
        Triangle((280, 185, 0.015f)).Struck(0.035f).Level(0.8f));

    public static Patch WoodBlock { get; } = new(Sine(880).Modulated(2.4f, 1, 0.005f).Struck(0.018f, 0.0007f));

    /// <summary>
    /// The slower rise of 0.014 s softens the onset, where the snare takes 0.001 s.
    /// </summary>
    public static Patch Shaker { get; } = new(WhiteNoise.BandPass(7000, 2).Struck(0.022f, 0.014f));

    public static Patch Tambourine { get; } = new(
        WhiteNoise.BandPass(7400, 5).Tremolo(42, 0.5f).Struck(0.06f),
        Sine(5100).Modulated(0.43f, 2.5f, 1).Struck(0.04f).Level(0.4f));

    /// <summary>
    /// Noise on both sides gives width around a metallic tone in the middle.
    /// </summary>
    public static Patch Cymbal { get; } = new(
        WhiteNoise.BandPass((7500, 5000, 0.6f), 1).Struck(0.5f).Panned(-0.6f),
        WhiteNoise.HighPass(6000).Struck(0.35f).Panned(0.6f).Level(0.6f),
        Sine(3170).Modulated(0.613f, 5, 3).Struck(0.3f).Level(0.25f));

    /// <summary>A cymbal roll that peaks after one and a half seconds.</summary>
    public static Patch Swell { get; } = new(
        WhiteNoise.BandPass((1500, 7000, 1), 1.2f).Struck(0.25f, 1.5f).Panned(-0.6f),
        WhiteNoise.BandPass((2200, 8000, 1), 1.2f).Struck(0.25f, 1.5f).Panned(0.6f));
}
