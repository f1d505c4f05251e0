/*
 * Builds each instrument as a Patch of Layers, once, when the class is first used. Layer calls
 * such as LowPass and Level return changed copies, and each fills one slot that Layer.Render reads
 * in its own fixed order, so their order in a chain does not matter, but a second call for the
 * same slot replaces the first. Pitches multiply the played note's frequency, whereas filter
 * cutoffs are in hertz and stay put from note to note. Struck layers ignore the note's length;
 * Held layers follow it.
 */
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The band's pitched instruments.</summary>
internal static class Instruments
{
    /// <summary>
    /// Struck sets a fixed hold equal to the attack, so the plucked layer lasts 0.003 + 6 × 0.4,
    /// about 2.4 seconds, even for a short note.
    /// </summary>
    public static Patch Harp { get; } = new(
        Pluck(1).LowPass((3000, 1100, 0.2f)).Struck(0.4f, 0.003f),
        Sine(1).Struck(0.35f, 0.004f).Level(0.4f));

    /// <summary>
    /// With a sustain of 0 the string dies away even while held, to about a third after 0.7
    /// seconds; the end of the note only damps it sooner.
    /// </summary>
    public static Patch Lute { get; } = new(
        Pluck(0.999f).LowPass((5000, 2200, 0.15f)).Held(0.002f, 0.16f, decay: 0.7f, sustain: 0).Panned(-0.3f),
        Pluck(1.001f).LowPass((4000, 1800, 0.15f)).Held(0.002f, 0.16f, decay: 0.7f, sustain: 0).Panned(0.3f).Level(0.5f));

    /// <summary>
    /// The modulation depth decays much faster than the tone: 0.7 falls to about 0.26 after 0.08
    /// seconds, so only the strike is bright.
    /// </summary>
    public static Patch Celesta { get; } = new(
        Sine(1).Modulated(4, 0.7f, 0.08f).Struck(0.42f),
        Sine(2.003f).Struck(0.2f).Level(0.25f));

    public static Patch Marimba { get; } = new(Sine(1).Struck(0.1f), Sine(4).Struck(0.022f, 0.001f).Level(0.25f));

    /// <summary>
    /// The upper partials are not whole multiples of the note, which sounds metallic, and the
    /// higher ones die sooner.
    /// </summary>
    public static Patch Chime { get; } = new(
        Sine(1).Struck(0.3f),
        Sine(2.005f).Struck(0.18f).Level(0.35f),
        Sine(2.76f).Struck(0.09f).Level(0.25f),
        Sine(5.4f).Struck(0.03f).Level(0.12f));

    /// <summary>A tower bell, with the minor third that makes such bells mournful.</summary>
    public static Patch Bell { get; } = new(
        Sine(0.5f).Struck(1).Level(0.5f),
        Sine(1).Tremolo(2.3f, 0.2f).Struck(0.9f),
        Sine(1.19f).Struck(0.7f).Level(0.5f).Panned(-0.4f),
        Sine(2).Modulated(1.5f, 1.2f, 0.25f).Struck(0.55f).Level(0.7f).Panned(0.4f),
        Sine(5.33f).Struck(0.15f).Level(0.2f));

    public static Patch Flute { get; } = new(
        Sine((0.99f, 1, 0.03f)).Modulated(1, 0.55f, 5).Vibrato(5.2f, 0.005f, 0.5f).Held(0.04f, 0.05f, 0.4f, 0.8f),
        Triangle((0.99f, 1, 0.03f)).Vibrato(5.2f, 0.005f, 0.5f).Held(0.05f, 0.05f).Level(0.6f),
        WhiteNoise.BandPass(2600).Held(0.02f, 0.04f, 0.06f, 0.3f).Level(0.08f));

    /// <summary>
    /// Slight detuning and unequal vibrato rates keep the three bows from moving as one: at 440 Hz
    /// the outer two sit near 438.5 and 441.5 Hz.
    /// </summary>
    public static Patch Strings { get; } = new(
        Bow(0.9965f, 4.7f).Panned(-0.8f),
        Bow(1, 5.3f),
        Bow(1.0035f, 5.9f).Panned(0.8f));

    public static Patch ShortStrings { get; } = new(
        Saw(0.997f).LowPass((3800, 1100, 0.07f)).Struck(0.06f, 0.008f).Panned(-0.5f),
        Saw(1.003f).LowPass((3200, 1100, 0.07f)).Struck(0.06f, 0.01f).Panned(0.5f));

    public static Patch Cello { get; } = new(
        Saw(1).LowPass(1100, 1.1f).Vibrato(5, 0.006f, 0.5f).Held(0.1f, 0.12f),
        Saw(1.002f).BandPass(1900, 2).Vibrato(5, 0.006f, 0.5f).Held(0.14f, 0.1f).Level(0.2f));

    /// <summary>
    /// The band-pass centres stay fixed while the note moves, as a vowel's resonances do. The
    /// triangle restores the fundamental that those bands weaken.
    /// </summary>
    public static Patch Choir { get; } = new(
        Singer(0.996f, 4.6f).BandPass(620, 2.5f).Panned(-0.7f),
        Singer(1.004f, 5.4f).BandPass(1050, 3).Panned(0.7f).Level(0.7f),
        Singer(1, 5).BandPass(2700, 6).Level(0.15f),
        Triangle(1).Held(0.22f, 0.2f).Level(0.6f));

    public static Patch Horn { get; } = new(
        Saw((0.985f, 1, 0.03f)).LowPass((350, 1400, 0.05f)).Vibrato(4.8f, 0.003f, 0.6f).Held(0.04f, 0.07f, 0.5f, 0.8f),
        Saw(1.003f).LowPass((300, 1000, 0.07f)).Held(0.06f, 0.08f).Level(0.4f));

    public static Patch Trumpet { get; } = new(
        Saw((0.975f, 1, 0.018f)).LowPass((700, 3300, 0.025f), 1.1f).Vibrato(5.6f, 0.005f, 0.5f).Held(0.015f, 0.045f, 0.2f, 0.7f),
        Saw(1.004f).LowPass((500, 2200, 0.04f)).Held(0.025f, 0.05f, 0.2f, 0.7f).Level(0.45f));

    public static Patch Organ { get; } = new(
        Square(1).LowPass(1800).Held(0.02f, 0.06f).Panned(-0.5f),
        Triangle(2.003f).Held(0.02f, 0.06f).Level(0.6f).Panned(0.5f),
        Sine(3).Tremolo(6, 0.3f).Held(0.02f, 0.06f).Level(0.25f));

    /// <summary>Its overtones carry the line on speakers too small for the fundamental.</summary>
    public static Patch Bass { get; } = new(
        Sine(1).Held(0.006f, 0.05f, 0.5f, 0.35f),
        Square(1).LowPass((1100, 320, 0.1f)).Held(0.004f, 0.04f, 0.3f, 0.25f).Level(0.3f),
        Sine(2).Held(0.006f, 0.05f, 0.35f, 0.2f).Level(0.5f));

    /// <summary>
    /// Render applies the drive after the filter but before the envelope, so the growl stays
    /// equally distorted as the note fades.
    /// </summary>
    public static Patch GrowlBass { get; } = new(
        Saw(1).LowPass((2000, 420, 0.07f), 1.6f).Overdriven(2.2f).Held(0.003f, 0.02f, 0.15f, 0.55f));

    private static Layer Bow(float pitch, float vibrato) => Saw(pitch).LowPass(1900).Vibrato(vibrato, 0.003f).Held(0.25f, 0.2f);

    /// <summary>
    /// Leaves the filter unset, so each caller has to choose its own band.
    /// </summary>
    private static Layer Singer(float pitch, float vibrato) => Saw(pitch).Vibrato(vibrato, 0.006f, 0.3f).Held(0.22f, 0.2f);
}
