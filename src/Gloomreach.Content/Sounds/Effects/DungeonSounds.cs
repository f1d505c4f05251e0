/*
 * Describes dungeon sounds as recipes for the synthesiser: each property gives Effect a clip
 * length and a callback that places layers and notes on a timeline in seconds. Effect.Render runs
 * the callback, mixes the result and scales it to a standard loudness, so the gains here only
 * balance the parts within one sound. Hit and Notes read the reverb amount at the moment they are
 * called, so Reverb has to come before them in the chain. The private helpers at the end build
 * knocks that the clips reuse at different pitches.
 */
using static Gloomreach.Content.Sounds.Instruments;
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The sounds of rooms, doors and loot.</summary>
internal static class DungeonSounds
{
    /// <summary>The doors slam and a horn answers.</summary>
    public static AudioClip RoomEntered { get; } = Effect.Tuned(nameof(RoomEntered), 1.7f, sound => sound.Reverb(0.25f)
        .Hit(0, 0.6f, Thud(1.3f))
        .Hit(0.14f, 1, Thud(1))
        .Hit(0.14f, 0.25f, Sine(294).Modulated(1.41f, 2.5f, 0.2f).Struck(0.2f))
        .Notes(0.14f, 0.45f, Horn, "D3 A3", hold: 0.45f));

    /// <summary>
    /// The lute plays at 0, 0.1 and 0.2 s, so the chime at 0.3 s lands as the fourth step of its
    /// run. The strings are given no step and therefore sound as one chord.
    /// </summary>
    public static AudioClip RoomCleared { get; } = Effect.Tuned(nameof(RoomCleared), 1.9f, sound => sound.Reverb(0.28f)
        .Notes(0, 0.7f, Lute, "A4 D5 G5", 0.1f)
        .Notes(0.3f, 0.8f, Chime, "A5")
        .Notes(0.3f, 0.5f, Harp, "D4 A4 D5", 0.02f)
        .Notes(0.2f, 0.25f, Strings, "D4 A4 D5", hold: 0.5f));

    /// <summary>
    /// The second ring starts 0.05 s after the first and higher, with a quieter sine an octave
    /// below it (1175 against 2349 Hz).
    /// </summary>
    public static AudioClip Coin { get; } = Effect.Tuned(nameof(Coin), 0.45f, sound => sound
        .Hit(0, 0.7f, Sine(1760).Modulated(2, 0.7f, 0.02f).Struck(0.025f))
        .Hit(0.05f, 1, Sine(2349).Modulated(2, 0.5f, 0.03f).Struck(0.065f), Sine(1175).Struck(0.05f).Level(0.4f)));

    /// <summary>
    /// A layer's After adds to the time of its hit, so the planks fall at 0.11, 0.2, 0.31, 0.42 and
    /// 0.5 s.
    /// </summary>
    public static AudioClip Splinters { get; } = Effect.Varied(nameof(Splinters), 0.9f, sound => sound
        .Hit(0, 1,
            WhiteNoise.BandPass((2600, 900, 0.04f), 1).Struck(0.035f, 0.001f),
            Sine((200, 90, 0.03f)).Struck(0.05f),
            Crackle((600, 40, 0.1f)).BandPass(1500, 3).Struck(0.1f).Level(0.7f))
        .Hit(0.11f, 0.5f, Plank(310), Plank(470).After(0.09f), Plank(260).Level(0.7f).After(0.2f))
        .Hit(0.42f, 0.22f, Plank(390), Plank(520).Level(0.6f).After(0.08f)));

    /// <summary>A bolt drawn, stone grinding on stone, and the stop at the end.</summary>
    public static AudioClip Door { get; } = Effect.Varied(nameof(Door), 1.3f, sound => sound.Reverb(0.15f).Trim(-2)
        .Hit(0, 0.8f, Latch(900), Latch(640).After(0.07f))
        .Hit(0.1f, 0.7f,
            WhiteNoise.BandPass((170, 330, 0.4f), 2).Tremolo(21, 0.5f).Lasting(0.1f, 0.55f, 0.05f),
            Saw((13, 21, 0.4f)).BandPass(1300, 10).Lasting(0.08f, 0.52f, 0.04f).Level(0.4f))
        .Hit(0.68f, 0.9f, Thud(1.2f)));

    /// <summary>The lock, the creak of the lid, and the glitter inside.</summary>
    public static AudioClip Chest { get; } = Effect.Tuned(nameof(Chest), 1.7f, sound => sound.Reverb(0.2f)
        .Hit(0, 0.8f, Latch(1200), Plank(240).After(0.04f))
        .Hit(0.07f, 0.5f, Saw((45, 150, 0.25f)).BandPass((650, 1150, 0.2f), 8).Vibrato(13, 0.12f).Lasting(0.05f, 0.27f, 0.02f))
        .Notes(0.32f, 0.6f, Celesta, "C5 F5 A5 C6 F6", 0.06f)
        .Hit(0.35f, 0.25f, Crackle((60, 15, 0.3f)).BandPass(5200, 60).Lasting(0.02f, 0.35f, 0.15f)));

    public static AudioClip Key { get; } = Effect.Tuned(nameof(Key), 1.2f, sound => sound.Reverb(0.2f)
        .Hit(0, 0.6f, Jingle(2700), Jingle(3400).After(0.04f), Jingle(3050).After(0.09f))
        .Notes(0.12f, 0.8f, Chime, "G5 D6", 0.12f));

    /// <summary>
    /// Only the sine follows the pitch: Thud(1.3f) falls from 169 to 71.5 Hz over unchanged noise.
    /// The array fills the whole params list of Hit, so it can't be one argument among single
    /// layers.
    /// </summary>
    private static Layer[] Thud(float pitch) =>
    [
        Sine((130 * pitch, 55 * pitch, 0.04f)).Overdriven(1.8f).Struck(0.1f),
        WhiteNoise.LowPass((1500, 250, 0.04f)).Struck(0.06f).Level(0.6f),
    ];

    private static Layer Plank(float hertz) => Sine(hertz).Modulated(2.6f, 2, 0.01f).Struck(0.022f, 0.001f);

    private static Layer Latch(float hertz) => Sine(hertz).Modulated(1.73f, 3, 0.012f).Struck(0.014f, 0.0007f);

    private static Layer Jingle(float hertz) => Sine(hertz).Modulated(1.37f, 1, 0.03f).Struck(0.035f, 0.0007f);
}
