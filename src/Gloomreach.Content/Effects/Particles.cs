using Gloomreach.Content.Models;

namespace Gloomreach.Content.Effects;

/// <summary>The game's particle effects. Those that end do so within two seconds; most have their origin on the floor.</summary>
public static class Particles
{
    /// <summary>A shot or a blade striking home, around the origin.</summary>
    public static Emitter[] Hit(Color color) =>
        [Emitters.Flash(color.WithAlpha(0.35f), 2.4f), Emitters.Impact(color, 1.5f), Emitters.Sparks(color, 9, 17)];

    /// <summary>A ball of light that pops, around the origin: a pickup taken, a spell cast.</summary>
    public static Emitter[] Burst(Color color, float size = 3) =>
    [
        Emitters.Flash(color, size),
        Emitters.Shockwave(color, size) with { Facing = SpriteFacing.Camera, Life = 0.28f },
        Emitters.Sparks(color, 10, size * 4) with { Shape = SpriteShape.Star, Stretch = 0, Size = (0.45f, 0.8f) },
    ];

    /// <summary>A fireball with its blast ring, smoke and scorch mark.</summary>
    public static Emitter[] Explosion(float radius, Color? color = null)
    {
        Color fire = color ?? Palette.Fire;
        return
        [
            Emitters.Scorch(radius * 1.8f),
            Emitters.Shockwave(fire, radius * 2.4f),
            Emitters.Puffs(Palette.Smoke.WithAlpha(0.8f), 6, radius * 0.75f) with { Delay = 0.08f, Life = (0.6f, 1) },
            Emitters.Puffs(Palette.FireCore, 8, radius * 0.7f) with { Life = (0.25f, 0.42f), EndColor = fire, FadeOut = 0.35f },
            Emitters.Flash(fire, radius * 3),
            Emitters.Sparks(fire, 14, radius * 9) with { Spread = 85, Gravity = 14 },
        ];
    }

    public static Emitter[] Dust(float size = 1, Color? color = null) =>
        [Emitters.Puffs((color ?? Palette.PaleStone).WithAlpha(0.6f), 7, size)];

    /// <summary>Something of this colour breaking to pieces.</summary>
    public static Emitter[] Shatter(Color color, float size = 1) =>
    [
        .. Dust(size * 1.2f),
        Emitters.Debris(color, (int)(9 * size)) with { Scatter = new Vector3(size * 0.6f) },
        Emitters.Debris(color.Shade(0.7f), (int)(6 * size), 7),
    ];

    /// <summary>A blow that shakes the floor.</summary>
    public static Emitter[] Slam(float radius, Color color) =>
        [Emitters.Shockwave(color, radius * 2), .. Dust(radius * 0.5f), Emitters.Debris(Palette.Stone, 8)];

    /// <summary>Crosses rising around a unit of radius 0.5; scale it to fit.</summary>
    public static Emitter[] Heal() => Blessing(SpriteShape.Plus, Palette.LootGreen);

    /// <summary>Shapes rising in a ring of light around a unit of radius 0.5; scale it to fit.</summary>
    public static Emitter[] Blessing(SpriteShape shape, Color color) =>
    [
        Emitters.Shockwave(color, 2.4f) with { Life = 0.55f },
        Emitters.Flash(color.WithAlpha(0.6f), 2) with { Offset = new Vector3(0, 0.5f, 0), Life = 0.45f },
        Emitters.Rising(shape, color, 10, 0.7f) with { Size = (0.25f, 0.42f), Speed = (1.2f, 2.4f) },
    ];

    public static Emitter[] LevelUp() =>
    [
        Emitters.Runes(Palette.Gold, 4.6f),
        Emitters.Shockwave(Palette.Gold.WithAlpha(0.7f), 16) with { Life = 0.6f },
        Emitters.Pillar(Palette.Gold.WithAlpha(0.55f), 3.4f) with { Life = 0.9f },
        Emitters.Rising(SpriteShape.Chevron, Palette.Yellow, 8, 1.3f) with { Speed = (5, 8), Size = (0.7f, 1) },
        Emitters.Rising(SpriteShape.Star, Palette.FireCore, 22, 1.7f) with { Area = EmitterArea.Ring, Orbit = 240 },
    ];

    public static Emitter[] Teleport(Color color) =>
    [
        Emitters.Runes(color, 4),
        Emitters.Shockwave(color, 6.5f),
        Emitters.Pillar(color, 2.8f),
        Emitters.Pillar(Color.White, 1.4f) with { Aspect = 6, Offset = new Vector3(0, 6.3f, 0), Life = 0.35f },
        Emitters.Rising(SpriteShape.Glow, color, 18, 1.3f) with { Speed = (6, 12), Stretch = 0.12f, Size = (0.25f, 0.4f) },
    ];

    /// <summary>A unit being called up through the floor.</summary>
    public static Emitter[] Spawn(Color color, float radius = 1) =>
    [
        Emitters.Runes(color, radius * 3),
        Emitters.Puffs(Palette.Plum.WithAlpha(0.75f), 6, radius * 1.2f),
        Emitters.Rising(SpriteShape.Glow, color, 10, radius) with { Speed = (4, 8), Stretch = 0.1f, Size = (0.25f, 0.4f) },
    ];

    /// <summary>A unit's end: a pop, pieces of its colour, and its spirit leaving.</summary>
    public static Emitter[] Death(Color color, float radius = 1) =>
    [
        Emitters.Shockwave(Color.White.WithAlpha(0.6f), radius * 5) with { Life = 0.3f },
        Emitters.Puffs(Palette.PaleStone.WithAlpha(0.75f), 7, radius * 1.2f),
        Emitters.Impact(color, radius * 4) with { Offset = new Vector3(0, radius, 0) },
        Emitters.Debris(color, 10),
        Emitters.Rising(SpriteShape.Flame, Palette.Arcane.WithAlpha(0.8f), 4, radius * 0.6f) with { Delay = 0.15f },
    ];

    /// <summary>A fire that burns until it is stopped.</summary>
    public static Emitter[] Fire(float radius, float flameSize = 1) =>
    [
        Emitters.Flames(radius, 12 + (radius * radius * 8), flameSize),
        Emitters.Motes(Palette.Fire, radius, 5 + (radius * radius * 2))
            with { Shape = SpriteShape.Glow, Size = flameSize * 2.4f },
        Emitters.Motes(Palette.Fire, radius, 6) with { Shape = SpriteShape.Glow, Speed = (2.5f, 4.5f) },
    ];

    /// <summary>Cold mist and snowflakes that go on until they are stopped.</summary>
    public static Emitter[] Frost(float radius) =>
    [
        Emitters.Puffs(Palette.Ice.WithAlpha(0.5f), 0, radius * 0.9f)
            with { Rate = 6, OutwardSpeed = (0.5f, 1.5f), FadeIn = 0.3f },
        Emitters.Motes(Palette.Snow, radius, 10) with { Shape = SpriteShape.Snowflake, Spin = 120, Size = (0.5f, 0.8f) },
    ];

    /// <summary>A steady glitter around something worth having.</summary>
    public static Emitter[] Sparkle(Color color, float radius = 0.7f) =>
        [Emitters.Motes(color, radius, 5) with { IsPrewarmed = true }];
}
