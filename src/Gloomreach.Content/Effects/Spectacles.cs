using Gloomreach.Content.Models;

namespace Gloomreach.Content.Effects;

/// <summary>The large effects that mark the turning points of a run. Each is over within two seconds.</summary>
public static class Spectacles
{
    private const float Finale = 0.8f;

    /// <summary>A boss's challenge: a circle opens under it and three waves roll out over the room.</summary>
    public static Emitter[] BossEntrance(float radius) =>
    [
        Emitters.Runes(Palette.HostileRed, radius * 5) with { Life = 1.5f },

        // Not red: the waves are harmless.
        Emitters.Shockwave(Palette.PaleStone.WithAlpha(0.4f), 26) with { Burst = 0, Rate = 5, Duration = 0.6f, Life = 0.7f },
        Emitters.Puffs(Palette.Plum.WithAlpha(0.7f), 14, radius) with { Area = EmitterArea.Ring, Radius = radius * 1.4f },
        Streaks(Palette.HostileRed, radius * 1.8f),
    ];

    /// <summary>Blasts run over the body, and then it goes up in a shower of gold.</summary>
    public static Emitter[] BossFall(Color color, float radius)
    {
        Vector3 heart = Directions.Up * (radius * 1.3f);
        return
        [
            Crackling(Emitters.Impact(Palette.Fire, radius * 1.7f) with { Life = 0.22f }),
            Crackling(Emitters.Puffs(Palette.FireCore, 0, radius * 0.8f) with { Life = 0.35f, EndColor = Palette.Fire }),
            Emitters.Flash(Palette.Gold.WithAlpha(0.4f), radius * 3) with
            {
                Shape = SpriteShape.Rays,
                Offset = heart,
                Life = Finale + 0.2f,
                EndSize = 3,
                Spin = 50,
                FadeIn = 0.5f,
                FadeOut = 0.2f,
            },
            .. Particles.Explosion(radius * 1.7f).Delayed(Finale).Select(emitter => emitter with { Life = Shortened(emitter) }),
            Emitters.Shockwave(Palette.Gold.WithAlpha(0.6f), 30) with { Delay = Finale, Life = 0.7f },
            Emitters.Debris(color, 22, 16) with { Delay = Finale, Size = (0.5f, 1) },
            Emitters.Debris(Palette.Gold, 36, 20) with { Shape = SpriteShape.Star, Delay = Finale, Size = (0.7f, 1.3f) },
        ];

        Emitter Crackling(Emitter blast) =>
            blast with { Burst = 0, Rate = 11, Duration = Finale, Offset = heart, Scatter = new Vector3(radius * 1.3f) };

        static Interval Shortened(Emitter emitter) => emitter.Life.Max > 1 ? 1 : emitter.Life;
    }

    /// <summary>The hero's magic leaves him.</summary>
    public static Emitter[] HeroFall() =>
    [
        Emitters.Shockwave(Palette.HostileRed, 22) with { Life = 0.7f },
        Emitters.Impact(Palette.HostileRed, 8) with { Offset = Directions.Up, Life = 0.3f },
        Emitters.Scorch(6),
        Emitters.Debris(Palette.HeroCyan, 16, 13),
        Emitters.Rising(SpriteShape.Star, Palette.HeroCyan, 10, 1) with { Delay = 0.2f, Duration = 0.8f, Orbit = 160 },
    ];

    /// <summary>Gold light that shoots up all around a ring.</summary>
    public static Emitter[] Triumph(float radius) =>
    [
        Emitters.Runes(Palette.Gold, radius * 3),
        Emitters.Shockwave(Palette.Gold.WithAlpha(0.5f), 16) with { Life = 0.7f },
        Streaks(Palette.Gold, radius),
    ];

    private static Emitter Streaks(Color color, float radius) =>
        Emitters.Rising(SpriteShape.Glow, color, 24, radius) with
        {
            Area = EmitterArea.Ring,
            Duration = 0.7f,
            Speed = (8, 14),
            Stretch = 0.14f,
        };
}
