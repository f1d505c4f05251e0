/*
 * Builds the hero's clips from layers pitched in hertz and from notes played by the shared
 * instruments. Clips that contain notes are made with Tuned, which keeps them in key with the
 * music; Shot and Hurt use Varied and Walk uses Looped, which give the clip some pitch variety.
 * Step and Cry return whole sets of layers, one set for each Hit.
 */
using static Gloomreach.Content.Sounds.Instruments;
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The hero's sounds: round, glassy and in tune, where the monsters' are rough.</summary>
internal static class HeroSounds
{
    /// <summary>
    /// Seconds between footfalls. Walk takes both its length and its step times from this, so
    /// changing it keeps the loop even.
    /// </summary>
    private const float Stride = 0.26f;

    /// <summary>
    /// Steps start at 0.01, 0.27, 0.53 and 0.79 s in a loop of 1.04 s, so the gap across the seam
    /// is 0.26 s like the others. The differing pitches and gains keep the four from sounding
    /// alike.
    /// </summary>
    public static AudioClip Walk { get; } = Effect.Looped(nameof(Walk), 4 * Stride, sound => sound.Reverb(0.02f)
        .Hit(0.01f, 1, Step(1))
        .Hit(0.01f + Stride, 0.75f, Step(1.18f))
        .Hit(0.01f + (2 * Stride), 0.9f, Step(0.94f))
        .Hit(0.01f + (3 * Stride), 0.7f, Step(1.12f)));

    public static AudioClip Shot { get; } = Effect.Varied(nameof(Shot), 0.35f, sound => sound.Hit(0, 1,
        Sine((1500, 420, 0.045f)).Modulated(2, 1.1f, 0.03f).Struck(0.045f),
        Sine((320, 150, 0.03f)).Struck(0.03f).Level(0.55f),
        WhiteNoise.BandPass((4200, 1400, 0.06f), 2).Struck(0.04f, 0.008f).Level(0.3f)));

    public static AudioClip Hurt { get; } = Effect.Varied(nameof(Hurt), 0.45f, sound => sound
        .Hit(0, 1,
            Sine((210, 60, 0.035f)).Overdriven(2).Struck(0.06f),
            WhiteNoise.LowPass((4000, 600, 0.03f)).Struck(0.03f).Level(0.7f))
        .Hit(0.025f, 0.85f, Cry((370, 200, 0.14f), 0.12f, 0.035f)));

    /// <summary>
    /// The celesta falls through A5, F5, D5 and A4 at 0.1, 0.24, 0.38 and 0.52 s, which leaves room
    /// before the second thump at 0.8 s.
    /// </summary>
    public static AudioClip Fall { get; } = Effect.Tuned(nameof(Fall), 1.9f, sound => sound.Reverb(0.25f)
        .Hit(0, 1,
            Sine((170, 45, 0.08f)).Overdriven(2).Struck(0.2f),
            WhiteNoise.LowPass((5000, 300, 0.1f)).Struck(0.12f).Level(0.6f))
        .Hit(0.04f, 0.7f, Cry((440, 110, 0.6f), 0.55f, 0.14f))
        .Notes(0.1f, 0.35f, Celesta, "A5 F5 D5 A4", 0.14f)
        .Hit(0.8f, 0.7f, Sine((120, 55, 0.04f)).Struck(0.08f), WhiteNoise.LowPass(600).Struck(0.05f).Level(0.6f)));

    /// <summary>
    /// The first three trumpet notes are held 0.07 s but spaced 0.085 s, which keeps them detached.
    /// Without a step, the next three form a chord at 0.27 s.
    /// </summary>
    public static AudioClip LevelUp { get; } = Effect.Tuned(nameof(LevelUp), 1.7f, sound => sound.Reverb(0.22f)
        .Notes(0, 0.9f, Trumpet, "F4 A4 C5", 0.085f, hold: 0.07f)
        .Notes(0.27f, 0.6f, Trumpet, "F4 C5 F5", hold: 0.4f)
        .Notes(0.27f, 0.4f, Celesta, "F6 A6 C7", 0.07f)
        .Hit(0.2f, 0.12f, WhiteNoise.BandPass(8000).Struck(0.2f, 0.08f)));

    /// <summary>
    /// The marimba's fifth note falls at 0.242 s, so the chime at 0.29 s continues its 0.048 s
    /// spacing as a sixth.
    /// </summary>
    public static AudioClip Experience { get; } = Effect.Tuned(nameof(Experience), 1.1f, sound => sound.Reverb(0.2f)
        .Hit(0, 0.8f, Sine((300, 900, 0.04f)).Struck(0.03f))
        .Notes(0.05f, 0.8f, Marimba, "A5 C6 D6 F6 G6", 0.048f)
        .Notes(0.29f, 0.7f, Chime, "A6"));

    public static AudioClip Healing { get; } = Effect.Tuned(nameof(Healing), 1.4f, sound => sound.Reverb(0.25f)
        .Hit(0, 1, Sine((190, 480, 0.05f)).Struck(0.03f, 0.01f))
        .Hit(0.11f, 0.9f, Sine((240, 620, 0.05f)).Struck(0.03f, 0.01f))
        .Notes(0.2f, 0.55f, Flute, "F5 A5 C6", 0.1f, hold: 0.3f)
        .Notes(0.2f, 0.5f, Harp, "F4 C5", 0.1f));

    /// <summary>
    /// The two sines stay in the ratio 2 to 3 and sit on opposite sides. The layers swell for about
    /// 0.25 s, so the thump and the celesta at 0.3 s mark the arrival.
    /// </summary>
    public static AudioClip Teleport { get; } = Effect.Tuned(nameof(Teleport), 1.4f, sound => sound.Reverb(0.3f)
        .Hit(0, 1,
            Sine((180, 1760, 0.2f)).Vibrato(19, 0.09f).Struck(0.1f, 0.25f).Panned(-0.5f),
            Sine((270, 2640, 0.2f)).Vibrato(23, 0.09f).Struck(0.1f, 0.25f).Panned(0.5f).Level(0.6f),
            WhiteNoise.BandPass((300, 6000, 0.2f), 3).Struck(0.1f, 0.28f).Level(0.7f))
        .Hit(0.3f, 0.8f, Sine((220, 73, 0.04f)).Struck(0.08f))
        .Notes(0.3f, 0.45f, Celesta, "D6 A6", 0.04f));

    /// <summary>
    /// Pitch scales every layer, noise bands included; the last layer is a fainter scuff 0.03 s
    /// behind.
    /// </summary>
    private static Layer[] Step(float pitch) =>
    [
        Sine((170 * pitch, 90 * pitch, 0.015f)).Struck(0.018f, 0.003f),
        WhiteNoise.BandPass(650 * pitch, 1.2f).Struck(0.014f, 0.003f).Level(0.7f),
        WhiteNoise.BandPass(2200 * pitch).Struck(0.018f, 0.012f).Level(0.2f).After(0.03f),
    ];

    /// <summary>A voice that slides from "ah" to "oh".</summary>
    private static Layer[] Cry(Sweep pitch, float seconds, float release)
    {
        // One sawtooth voice feeds both bands below. The bands slide over the length of the voice,
        // while the pitch sweep brings its own time.
        Layer voice = Saw(pitch).Vibrato(9, 0.025f).Lasting(0.015f, seconds, release);
        return [voice.BandPass((850, 480, seconds), 3), voice.BandPass((1400, 900, seconds), 5).Level(0.5f)];
    }
}
