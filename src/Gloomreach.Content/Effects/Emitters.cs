using Gloomreach.Content.Models;

namespace Gloomreach.Content.Effects;

/// <summary>The single ingredients of particle effects. Vary one by <c>with</c>; <see cref="Particles"/> mixes them.</summary>
public static class Emitters
{
    /// <summary>An instant of light.</summary>
    public static Emitter Flash(Color color, float size) => new()
    {
        Burst = 1,
        Life = 0.18f,
        Size = size,
        EndSize = 1.3f,
        Color = color,
        FadeOut = 0.8f,
    };

    /// <summary>The white-hot star at the heart of an impact.</summary>
    public static Emitter Impact(Color color, float size) => new()
    {
        Shape = SpriteShape.Rays,
        Burst = 1,
        Life = 0.15f,
        Size = size * 0.6f,
        EndSize = 1.7f,
        Spin = 60,
        Color = Color.White,
        EndColor = color,
    };

    /// <summary>Streaks that shoot out and slow down.</summary>
    public static Emitter Sparks(Color color, int count, float speed) => new()
    {
        Burst = count,
        Life = (0.22f, 0.42f),
        Speed = (speed * 0.5f, speed),
        Drag = 5,
        Gravity = 6,
        Size = (0.26f, 0.4f),
        EndSize = 0.4f,
        Stretch = 0.09f,
        Color = Color.Lerp(color, Color.White, 0.6f),
        EndColor = color,
    };

    /// <summary>A ring that races over the floor until it is <paramref name="size"/> across.</summary>
    public static Emitter Shockwave(Color color, float size) => new()
    {
        Shape = SpriteShape.Shockwave,
        Facing = SpriteFacing.Ground,
        Burst = 1,
        Life = 0.4f,
        Size = size / 5,
        EndSize = 5,
        Color = color,
        FadeOut = 0.7f,
    };

    /// <summary>A magic circle that opens on the floor and fades.</summary>
    public static Emitter Runes(Color color, float size) => new()
    {
        Shape = SpriteShape.Runes,
        Facing = SpriteFacing.Ground,
        Burst = 1,
        Life = 0.9f,
        Size = size * 0.7f,
        EndSize = 1.4f,
        Spin = 120,
        Color = color,
        FadeIn = 0.1f,
    };

    /// <summary>A shaft of light that stands on the floor and narrows away.</summary>
    public static Emitter Pillar(Color color, float width) => new()
    {
        Shape = SpriteShape.Beam,
        Burst = 1,
        Life = 0.55f,
        Offset = new Vector3(0, width * 2.1f, 0),
        Size = width,
        Aspect = 2.8f,
        Color = color,
        FadeIn = 0.08f,
        FadeOut = 0.7f,
    };

    /// <summary>Clouds of smoke or dust that roll outward.</summary>
    public static Emitter Puffs(Color color, int count, float size) => new()
    {
        Shape = SpriteShape.Puff,
        IsAdditive = false,
        Burst = count,
        Life = (0.4f, 0.75f),
        Offset = new Vector3(0, size * 0.4f, 0),
        Area = EmitterArea.Disc,
        Radius = size * 0.4f,
        OutwardSpeed = (size * 1.5f, size * 3.5f),
        Drag = 4,
        Gravity = -2,
        Size = (size * 0.6f, size),
        EndSize = 1.5f,
        Spin = 70,
        Color = color,
        FadeOut = 0.6f,
    };

    /// <summary>Splinters that are thrown up and fall to the floor.</summary>
    public static Emitter Debris(Color color, int count, float speed = 9) => new()
    {
        Shape = SpriteShape.Shard,
        IsAdditive = false,
        Burst = count,
        Life = (0.55f, 0.9f),
        Offset = new Vector3(0, 0.7f, 0),
        Spread = 65,
        Speed = (speed * 0.55f, speed),
        Drag = 1.5f,
        Gravity = 24,
        Size = (0.3f, 0.6f),
        EndSize = 0.7f,
        Spin = 500,
        Color = color,
        FadeOut = 0.25f,
    };

    /// <summary>A mark that a blast leaves on the floor for a moment.</summary>
    public static Emitter Scorch(float size) => new()
    {
        Shape = SpriteShape.Blob,
        Facing = SpriteFacing.Ground,
        IsAdditive = false,
        Burst = 1,
        Life = 1.7f,
        Size = size,
        Color = Palette.Night.WithAlpha(0.55f),
    };

    /// <summary>Twinkling shapes that float up from a disc, once.</summary>
    public static Emitter Rising(SpriteShape shape, Color color, int count, float radius) => new()
    {
        Shape = shape,
        Rate = count / 0.4f,
        Duration = 0.4f,
        Life = (0.55f, 0.9f),
        Offset = new Vector3(0, 0.3f, 0),
        Area = EmitterArea.Disc,
        Radius = radius,
        Spread = 8,
        Speed = (2, 4.5f),
        Size = (0.4f, 0.75f),
        EndSize = 0.5f,
        Color = color,
        FadeIn = 0.15f,
        IsAdditive = shape == SpriteShape.Glow,
    };

    /// <summary>A steady, slow rise of specks of light.</summary>
    public static Emitter Motes(Color color, float radius, float rate = 8) => new()
    {
        Shape = SpriteShape.Star,
        Rate = rate,
        Life = (0.7f, 1.2f),
        Area = EmitterArea.Disc,
        Radius = radius,
        Spread = 15,
        Speed = (0.8f, 2),
        Size = (0.3f, 0.55f),
        EndSize = 0.3f,
        Color = color,
        FadeIn = 0.25f,
    };

    /// <summary>Tongues of fire that keep rising from a disc.</summary>
    public static Emitter Flames(float radius, float rate, float size = 1) => new()
    {
        Shape = SpriteShape.Flame,
        IsAdditive = false,
        Rate = rate,
        Life = (0.35f, 0.6f),
        Offset = new Vector3(0, size * 0.4f, 0),
        Area = EmitterArea.Disc,
        Radius = radius,
        Spread = 10,
        Speed = (1.5f, 3),
        Gravity = -3,
        Size = (size, size * 1.5f),
        EndSize = 0.3f,
        Aspect = 1.1f,
        Color = Palette.Yellow,
        EndColor = Palette.HostileRed,
        FadeIn = 0.15f,
        FadeOut = 0.3f,
    };

    /// <summary>Specks that something in flight leaves hanging in the air.</summary>
    public static Emitter Wake(Color color, float size, float rate = 30) => new()
    {
        Shape = SpriteShape.Star,
        Rate = rate,
        Life = (0.18f, 0.32f),
        Radius = size * 0.4f,
        Speed = (0.3f, 1.2f),
        Size = (size * 0.6f, size),
        EndSize = 0.2f,
        Color = color,
        IsLeftBehind = true,
    };
}
