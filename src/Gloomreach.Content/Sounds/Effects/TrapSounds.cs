/*
 * Builds the trap clips from layers of noise, crackle and sines in hertz. They use Varied, so a
 * trap that goes off repeatedly shifts a little in pitch. Only Spikes and FireBurst set their own
 * reverb; the rest keep the default of Effect.
 */
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The sounds of traps going off.</summary>
internal static class TrapSounds
{
    /// <summary>
    /// The burst of noise swells for 0.03 s, and the metallic ring enters just after its peak, at
    /// 0.04 s.
    /// </summary>
    public static AudioClip Spikes { get; } = Effect.Varied(nameof(Spikes), 0.7f, sound => sound.Reverb(0.12f)
        .Hit(0, 1, WhiteNoise.BandPass((1500, 5500, 0.04f), 3).Struck(0.03f, 0.03f), Sine((280, 140, 0.02f)).Struck(0.025f))
        .Hit(0.04f, 0.6f,
            Sine(2093).Modulated(1.47f, 0.9f, 0.08f).Struck(0.09f),
            Sine(3010).Struck(0.06f).Level(0.5f).After(0.025f),
            Crackle((160, 30, 0.1f)).BandPass(4600, 14).Struck(0.09f).Level(0.5f)));

    /// <summary>
    /// The two noise layers sit left and right and flutter at different rates, 17 and 11, so the
    /// sides don't pulse together.
    /// </summary>
    public static AudioClip FlameJet { get; } = Effect.Varied(nameof(FlameJet), 1.2f, sound => sound.Hit(0, 1,
        WhiteNoise.LowPass((200, 900, 0.1f), 1.5f).Tremolo(17, 0.3f).Lasting(0.07f, 0.4f, 0.14f).Panned(-0.3f),
        WhiteNoise.BandPass((600, 1800, 0.2f), 1).Tremolo(11, 0.4f).Lasting(0.12f, 0.35f, 0.12f).Level(0.45f).Panned(0.3f),
        Sine((60, 110, 0.06f)).Struck(0.08f, 0.03f).Level(0.6f),
        Crackle(45).BandPass(2800, 2).Lasting(0.1f, 0.6f, 0.1f).Level(0.2f)));

    /// <summary>A crackling discharge with spray in it, which also suits the geyser.</summary>
    public static AudioClip Surge { get; } = Effect.Varied(nameof(Surge), 0.8f, sound => sound.Hit(0, 1,
        Saw(98).BandPass((2400, 700, 0.2f), 2).Vibrato(31, 0.2f).Tremolo(24, 0.7f).Lasting(0.005f, 0.25f, 0.06f),
        Sine((2600, 300, 0.05f)).Modulated(0.37f, 3, 0.1f).Struck(0.05f).Level(0.6f),
        Crackle((500, 60, 0.2f)).BandPass(3600, 2).Lasting(0.005f, 0.25f, 0.08f).Level(0.5f),
        WhiteNoise.BandPass((900, 3000, 0.15f), 1).Struck(0.13f, 0.06f).Level(0.55f)));

    /// <summary>
    /// Bubbles start at 0, 0.07, 0.14, 0.23 and 0.32 s. The hiss is listed last but starts at 0.03
    /// s: each Hit carries its own time, so the order of the calls is free.
    /// </summary>
    public static AudioClip AcidBurst { get; } = Effect.Varied(nameof(AcidBurst), 0.9f, sound => sound
        .Hit(0, 1, WhiteNoise.BandPass((1900, 350, 0.05f), 4).Struck(0.05f), Bubble(150))
        .Hit(0.07f, 0.6f, Bubble(330), Bubble(480).After(0.07f), Bubble(270).After(0.16f), Bubble(590).Level(0.6f).After(0.25f))
        .Hit(0.03f, 0.25f, WhiteNoise.BandPass(5500).Tremolo(29, 0.3f).Struck(0.18f, 0.08f)));

    /// <summary>
    /// The crackle swells for 0.08 s, so it comes up behind the bang.
    /// </summary>
    public static AudioClip FireBurst { get; } = Effect.Varied(nameof(FireBurst), 1.1f, sound => sound.Reverb(0.12f).Hit(0, 1,
        WhiteNoise.LowPass((5000, 320, 0.13f)).Overdriven(3).Struck(0.16f, 0.006f),
        Sine((130, 50, 0.08f)).Struck(0.11f, 0.008f).Level(0.7f),
        Crackle((140, 25, 0.25f)).BandPass(2600, 2).Struck(0.22f, 0.08f).Level(0.25f)));

    /// <summary>
    /// Glides upwards to 2.6 times its starting pitch: Bubble(150) rises from 150 to 390 Hz.
    /// </summary>
    private static Layer Bubble(float hertz) => Sine((hertz, hertz * 2.6f, 0.045f)).Struck(0.022f, 0.004f);
}
