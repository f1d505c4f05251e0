/*
 * Builds the clips for buttons, popups, the wheel, blessings and curses. Effect first brings each
 * one to the same loudness and then applies its Trim in decibels, so Trim sets the level between
 * clips while gains only balance the parts inside one. Trim is used when the clip is rendered, so
 * its place in the chain doesn't matter, unlike that of Reverb.
 */
using static Gloomreach.Content.Sounds.Instruments;
using static Gloomreach.Content.Sounds.Layer;

namespace Gloomreach.Content.Sounds;

/// <summary>The sounds of the screens. They share one player and its volume, so each carries its own trim.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Sets the clip's length, the noise bed and the climb in pitch as well as the number of ticks.
    /// </summary>
    private const int WheelTicks = 20;
    private const float WheelTickSeconds = 0.1f;

    public static AudioClip ButtonClick { get; } = Effect.Tuned(nameof(ButtonClick), 0.16f, sound => sound.Trim(-4)
        .Hit(0, 1, Sine((900, 587, 0.008f)).Struck(0.018f), WhiteNoise.BandPass(3200, 2).Struck(0.004f, 0.0005f).Level(0.4f))
        .Hit(0.035f, 0.35f, Sine(1175).Struck(0.012f)));

    /// <summary>
    /// Rises from D5 to A5, where PopupClose falls from A4 to D4.
    /// </summary>
    public static AudioClip PopupOpen { get; } = Effect.Tuned(nameof(PopupOpen), 0.6f, sound => sound.Trim(-5)
        .Hit(0, 0.45f, WhiteNoise.BandPass((500, 3500, 0.09f)).Struck(0.035f, 0.09f))
        .Notes(0.04f, 1, Marimba, "D5 A5", 0.07f));

    public static AudioClip PopupClose { get; } = Effect.Tuned(nameof(PopupClose), 0.5f, sound => sound.Trim(-6)
        .Hit(0, 0.45f, WhiteNoise.BandPass((3000, 400, 0.08f)).Struck(0.04f, 0.03f))
        .Notes(0.01f, 1, Marimba, "A4 D4", 0.065f));

    /// <summary>
    /// The sawtooth swells for 0.35 s and so peaks as the celesta enters at 0.36 s, after the
    /// harp's last note at 0.294 s.
    /// </summary>
    public static AudioClip PowerUp { get; } = Effect.Tuned(nameof(PowerUp), 1.6f, sound => sound.Reverb(0.3f).Trim(-1)
        .Hit(0, 0.5f, Saw((147, 587, 0.1f)).LowPass((300, 3500, 0.2f), 3).Tremolo(22, 0.5f).Struck(0.08f, 0.35f))
        .Notes(0, 0.7f, Harp, "D4 G4 A4 C5 D5 G5 A5 C6", 0.042f)
        .Notes(0.36f, 0.7f, Celesta, "D6 A6", 0.03f));

    /// <summary>
    /// Twenty ticks of 0.1 s take 2 s; the factor 1.25 makes the clip 2.5 s long and leaves half a
    /// second for the tail.
    /// </summary>
    public static AudioClip WheelSpin { get; } = Effect.Tuned(nameof(WheelSpin), WheelTicks * WheelTickSeconds * 1.25f, sound =>
    {
        sound.Trim(-4)
            .Hit(0, 0.2f, WhiteNoise.BandPass((400, 1500, 1.2f), 3).Lasting(0.3f, WheelTicks * WheelTickSeconds, 0.05f));
        for (var tick = 0; tick < WheelTicks; tick++)
        {
            // Two pitches alternate while both climb: tick 0 is 620 Hz, tick 1 is 799.5 Hz and
            // tick 19 is 1150.5 Hz. Starting with 0.5f keeps the division from being done in
            // integers.
            float pitch = (tick % 2 == 0 ? 620 : 780) * (1 + (0.5f * tick / WheelTicks));
            sound.Hit(tick * WheelTickSeconds, 1, Sine(pitch).Modulated(2.7f, 1.5f, 0.006f).Struck(0.014f, 0.0007f));
        }
    });

    /// <summary>
    /// Has no Trim, so it stands 4 decibels above WheelSpin.
    /// </summary>
    public static AudioClip WheelStop { get; } = Effect.Tuned(nameof(WheelStop), 1.2f, sound => sound.Reverb(0.15f)
        .Hit(0, 1, Sine((260, 110, 0.02f)).Struck(0.05f), WhiteNoise.BandPass(1400).Struck(0.012f).Level(0.6f))
        .Notes(0.03f, 0.8f, Chime, "A5"));

    public static AudioClip Blessing { get; } = Effect.Tuned(nameof(Blessing), 2.6f, sound => sound.Reverb(0.35f).Trim(1)
        .Notes(0, 0.6f, Choir, "F4 C5 F5 A5", 0.03f, hold: 0.9f)
        .Notes(0, 0.6f, Celesta, "F5 A5 C6 F6 G6 A6", 0.085f));

    public static AudioClip Curse { get; } = Effect.Tuned(nameof(Curse), 2.6f, sound => sound.Reverb(0.35f).Trim(2)
        .Notes(0, 1, Bell, "D3")
        .Notes(0.05f, 0.5f, Choir, "D3 Ab3 Eb4", 0.08f, hold: 0.9f)
        .Hit(0, 0.7f, Saw((147, 52, 0.6f)).LowPass((1400, 200, 0.6f), 3).Tremolo(9, 0.5f).Struck(0.4f, 0.1f)));
}
