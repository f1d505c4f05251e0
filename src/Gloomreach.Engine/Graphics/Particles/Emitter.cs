namespace Gloomreach.Engine;

/// <summary>Describes one stream or burst of particles, in its effect's own space; vary a shared one by <c>with</c>.</summary>
public sealed record Emitter
{
    public SpriteShape Shape { get; init; } = SpriteShape.Glow;

    /// <summary>Towards the camera or flat on the ground.</summary>
    public SpriteFacing Facing { get; init; }

    /// <summary>True for light, false for smoke and debris.</summary>
    public bool IsAdditive { get; init; } = true;

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> runs; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Interval Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    public EmitterArea Area { get; init; }

    public float Radius { get; init; }

    /// <summary>Half the size of a box over which births are scattered as well.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The largest angle from <see cref="Direction"/> in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Interval Speed { get; init; }

    /// <summary>Speed away from the area's centre; negative draws particles in.</summary>
    public Interval OutwardSpeed { get; init; }

    /// <summary>Degrees per second around the effect's vertical axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Downward acceleration; negative rises. Falling particles come to rest on the floor.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The full width at birth.</summary>
    public Interval Size { get; init; } = 0.5f;

    /// <summary>The size at death as a multiple of the size at birth; growth is fastest at first.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The height as a multiple of the width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds of travel by which a particle is drawn out along its way, as sparks are.</summary>
    public float Stretch { get; init; }

    /// <summary>The largest turning speed either way, in degrees per second; any spin also starts at a random angle.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of the life spent appearing.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of the life spent vanishing.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Whether particles stay where they were born when the effect moves on, instead of moving with it.</summary>
    public bool IsLeftBehind { get; init; }

    /// <summary>Whether the stream starts as if it had been running for a while.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>A distance from the effect that particles stay within.</summary>
    internal float Reach => Offset.Length() + Radius + Scatter.Length() + Size.Max * MathF.Max(1, EndSize) * MathF.Max(1, Aspect)
        + (MathF.Abs(Speed.Max) + MathF.Abs(OutwardSpeed.Max) + MathF.Abs(Gravity) * Life.Max / 2) * Life.Max;

    /// <summary>
    /// Seconds from the start until the last particle is gone, if the stream is cut off after <paramref name="stop"/>.
    /// </summary>
    internal float EndTime(float stop) => MathF.Min(stop, Delay + (Rate > 0 ? Duration : 0)) + Life.Max;
}
