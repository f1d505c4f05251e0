/*
 * Builds the particle bursts that TrapTemplates passes to TrapBuilder.Detonates, which stores them
 * in an effect that does not play when enabled. Each method takes ready-made emitters and adjusts
 * copies of them through "with", so a change here stays with the one burst. A call returns a new
 * array, and Geyser extends Splash, so a change to Splash shows in the whirlpool too.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>What flies about when a trap goes off.</summary>
internal static class TrapEffects
{
    public static Emitter[] Stab(Color debris) =>
    [
        Emitters.Shockwave(Palette.HostileRed, 4),
        Emitters.Puffs(Palette.PaleStone.WithAlpha(0.5f), 5, 0.8f),
        Emitters.Debris(debris, 8),
    ];

    public static Emitter[] Clang(Color sparks) =>
    [
        Emitters.Shockwave(Palette.HostileRed, 4),
        Emitters.Sparks(sparks, 12, 13) with { Offset = new Vector3(0, 0.9f, 0), Spread = 80 },
    ];

    public static Emitter[] Splash(Color color) =>
    [
        Emitters.Shockwave(color, 4.2f),
        Emitters.Flash(color, 3.5f) with { Offset = new Vector3(0, 0.6f, 0) },
        Emitters.Debris(color, 16, 13) with { Shape = SpriteShape.Disc, Spread = 28, Size = (0.2f, 0.42f), Spin = 0 },
    ];

    public static Emitter[] Spores() =>
    [
        Emitters.Shockwave(Palette.Poison, 4.5f),
        Emitters.Puffs(Palette.Poison.WithAlpha(0.75f), 9, 1.2f) with
        {
            EndColor = Palette.Violet.WithAlpha(0.5f),
            Life = (0.6f, 1.1f),
        },
        Emitters.Rising(SpriteShape.Glow, Palette.Poison, 12, 1),
    ];

    /// <summary>
    /// The puffs pass 0 where other bursts pass a number, and flow by Rate over Duration instead:
    /// 45 × 0.45 gives about 20 puffs in a narrow column.
    /// </summary>
    public static Emitter[] Geyser() =>
    [
        .. Splash(Palette.Ice),
        Emitters.Puffs(Palette.Snow, 0, 0.9f) with
        {
            Rate = 45,
            Duration = 0.45f,
            Spread = 6,
            Speed = (12, 18),
            OutwardSpeed = (0, 1),
            Gravity = 10,
            EndColor = Palette.Blue,
        },
    ];

    /// <summary>
    /// Only the flames and the glow last for the given seconds; the shockwave and sparks keep their
    /// own timing. Glows come 6 a second and live 0.25 seconds, so each overlaps the next and the
    /// light does not go out between them.
    /// </summary>
    public static Emitter[] FlameJet(float seconds) =>
    [
        Emitters.Shockwave(Palette.Fire, 4.2f),
        Emitters.Flames(0.45f, 55, 1.15f) with { Duration = seconds, Speed = (6, 11), Life = (0.22f, 0.42f), Spread = 14 },
        Emitters.Flash(Palette.Fire.WithAlpha(0.35f), 4.5f) with
        {
            Rate = 6,
            Duration = seconds,
            Offset = new Vector3(0, 1.2f, 0),
            Life = 0.25f,
        },
        Emitters.Sparks(Palette.Fire, 10, 16) with { Spread = 35 },
    ];

    public static Emitter[] Freeze() =>
    [
        Emitters.Shockwave(Palette.Ice, 4.5f),
        Emitters.Puffs(Palette.Snow.WithAlpha(0.55f), 6, 0.9f),
        Emitters.Debris(Palette.Ice, 10),
        Emitters.Rising(SpriteShape.Snowflake, Palette.Snow, 6, 1),
    ];

    /// <summary>Timed for the moment at which the falling block meets its plate.</summary>
    public static Emitter[] Crush() =>
        [.. Particles.Slam(2.3f, Palette.HostileRed).Select(emitter => emitter with { Delay = 0.06f })];
}
