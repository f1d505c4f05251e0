/*
 * Builds the monsters' clips purely from layers pitched in hertz, with no notes from the music's
 * instruments. Rattle is a loop and the others use Varied, so repeated plays differ slightly in
 * pitch. Layers within one Hit start together unless After delays them, and the gains and levels
 * only set the balance inside a clip, because Effect evens out the final loudness.
 */
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The monsters' sounds, short and each in a register of its own so that a crowd stays readable.</summary>
internal static class MonsterSounds
{
    /// <summary>
    /// Seconds between steps in Rattle, whose loop is four of them long.
    /// </summary>
    private const float Stride = 0.31f;

    /// <summary>A spat ball of fire.</summary>
    public static AudioClip Spit { get; } = Effect.Varied(nameof(Spit), 0.5f, sound => sound.Hit(0, 1,
        Saw((560, 150, 0.07f)).LowPass((2600, 450, 0.07f), 3).Vibrato(38, 0.08f).Struck(0.06f, 0.006f),
        WhiteNoise.BandPass((1700, 500, 0.1f)).Struck(0.075f, 0.02f).Level(0.7f)));

    /// <summary>Something heavy leaving a tube.</summary>
    public static AudioClip Lob { get; } = Effect.Varied(nameof(Lob), 0.7f, sound => sound.Hit(0, 1,
        Sine((110, 290, 0.035f)).Overdriven(1.5f).Struck(0.05f),
        WhiteNoise.BandPass((300, 700, 0.04f), 5).Struck(0.045f).Level(0.7f),
        Sine((700, 1500, 0.25f)).Vibrato(14, 0.015f).Struck(0.1f, 0.12f).Level(0.17f).After(0.05f)));

    /// <summary>
    /// The swish takes 0.085 s to reach its peak, so the blow at 0.08 s lands on it.
    /// </summary>
    public static AudioClip Slash { get; } = Effect.Varied(nameof(Slash), 0.45f, sound => sound
        .Hit(0, 1, WhiteNoise.BandPass((500, 3400, 0.07f), 2.5f).Struck(0.03f, 0.085f))
        .Hit(0.08f, 0.8f,
            Sine((240, 110, 0.02f)).Struck(0.03f),
            Sine(1870).Modulated(1.41f, 1.2f, 0.05f).Struck(0.05f).Level(0.3f)));

    /// <summary>A pop, a last squeal and a scatter of bones.</summary>
    public static AudioClip Demise { get; } = Effect.Varied(nameof(Demise), 0.75f, sound => sound.Hit(0, 1,
        Sine((420, 70, 0.03f)).Struck(0.055f),
        WhiteNoise.LowPass((4500, 400, 0.06f)).Struck(0.06f).Level(0.6f),
        Square((480, 110, 0.16f)).BandPass((1200, 400, 0.15f), 3).Vibrato(27, 0.1f).Struck(0.09f, 0.03f).Level(0.55f),
        Crackle((70, 18, 0.2f)).BandPass(1700, 9).Lasting(0.01f, 0.15f, 0.1f).Level(0.3f).After(0.08f)));

    /// <summary>
    /// Steps start at 0.01, 0.32, 0.64 and 0.93 s in a loop of 1.24 s. The offsets are uneven on
    /// purpose of gait: the gaps run 0.31, 0.32, 0.29 and, across the seam, 0.32 s.
    /// </summary>
    public static AudioClip Rattle { get; } = Effect.Looped(nameof(Rattle), 4 * Stride, sound => sound.Reverb(0.03f)
        .Hit(0.01f, 1, Bones(1))
        .Hit(0.01f + Stride, 0.7f, Bones(1.25f))
        .Hit(0.02f + (2 * Stride), 0.9f, Bones(0.9f))
        .Hit(3 * Stride, 0.75f, Bones(1.15f)));

    /// <summary>
    /// Two buzzing layers play together, and a falling chirp follows them at 0.13 s.
    /// </summary>
    public static AudioClip Chitter { get; } = Effect.Varied(nameof(Chitter), 0.45f, sound => sound
        .Hit(0, 1,
            Saw((62, 40, 0.1f)).BandPass((1700, 2800, 0.08f), 7).Lasting(0.01f, 0.1f, 0.025f),
            Square((310, 430, 0.08f)).BandPass(1100, 2).Tremolo(46, 1).Lasting(0.02f, 0.1f, 0.025f).Level(0.6f))
        .Hit(0.13f, 0.8f, Sine((1100, 330, 0.025f)).Struck(0.03f)));

    public static AudioClip Slam { get; } = Effect.Varied(nameof(Slam), 1, sound => sound.Reverb(0.12f).Hit(0, 1,
        Sine((150, 48, 0.05f)).Overdriven(2.5f).Struck(0.12f),
        WhiteNoise.LowPass((2200, 180, 0.07f), 1.2f).Struck(0.14f).Level(0.8f),
        Crackle((220, 25, 0.2f)).BandPass(750, 4).Struck(0.18f, 0.04f).Level(0.35f).After(0.03f)));

    /// <summary>
    /// Three knocks, each later and quieter than the one before. Pitch also stretches the last
    /// delay: Bones(1.25f) knocks at 775, 1312.5 and 1725 Hz, the third after about 0.081 s instead
    /// of 0.065 s.
    /// </summary>
    private static Layer[] Bones(float pitch)
    {
        Layer Knock(float hertz) => Sine(hertz * pitch).Modulated(2.3f, 1.2f, 0.004f).Struck(0.008f, 0.0007f);
        return [Knock(620), Knock(1050).Level(0.55f).After(0.035f), Knock(1380).Level(0.3f).After(0.065f * pitch)];
    }
}
