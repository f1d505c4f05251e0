/*
 * Turns one particle's seed, number and age straight into one sprite, so no earlier frame has to
 * be replayed. Draw settles life, width and roll, takes position and velocity from Fly and the
 * colour from ColorAt, then adds the sprite to the list. Random traits come from Roll, which gives
 * the same answer in every frame, so a particle keeps its looks and path for as long as its seed
 * and number stay the same.
 */
namespace Gloomreach.Engine;

/// <summary>One particle, worked out from its emitter, its number and its age alone: nothing is stored or simulated.</summary>
internal readonly struct Particle(Emitter emitter, int seed, int number, float age)
{
    private const float FloorHeight = 0.1f;

    public void Draw(DrawList list, in Matrix4x4 pose, Color tint, bool fades)
    {
        // ParticleEffect picks particles by the longest life, so one that rolled a shorter life
        // still arrives here and is dropped once progress reaches 1.
        float progress = age / emitter.Life.At(Roll(0));
        if (progress is < 0 or >= 1)
        {
            return;
        }

        float scale = pose.LargestScale();
        (Vector3 position, Vector3 velocity) = Fly(pose, scale);
        // Growth eases out while shrinking is linear: with an EndSize of 3, a particle halfway
        // through its life has growth 0.75 and is already 2.5 times its first width.
        float growth = emitter.EndSize > 1 ? 1 - (1 - progress) * (1 - progress) : progress;
        float width = emitter.Size.At(Roll(1)) * float.Lerp(1, emitter.EndSize, growth) * scale;
        var size = new Vector2(width, width * emitter.Aspect);
        float roll = emitter.Spin == 0 ? 0 : Roll(2) * 360 + emitter.Spin * Signed(3) * age;
        if (emitter.Facing == SpriteFacing.Ground)
        {
            position.Y += SpriteRenderer.GroundLift;
            // Adds the heading of the effect's z axis, so that marks on the ground turn with it.
            roll += float.RadiansToDegrees(MathF.Atan2(pose.M31, pose.M33));
        }
        else if (emitter.Stretch > 0)
        {
            var onScreen = new Vector2(Vector3.Dot(velocity, list.View.Right), Vector3.Dot(velocity, list.View.Up));
            // Only movement across the screen lengthens the sprite, and the roll that follows
            // replaces any spin: 0 degrees for upward, 90 for rightward.
            size.Y += onScreen.Length() * emitter.Stretch;
            roll = float.RadiansToDegrees(MathF.Atan2(onScreen.X, onScreen.Y));
        }

        list.AddSprite(emitter.Shape, emitter.Facing, position, size, roll, ColorAt(progress) * tint, emitter.IsAdditive, fades);
    }

    private (Vector3 Position, Vector3 Velocity) Fly(in Matrix4x4 pose, float scale)
    {
        Vector3 outward = Cone(Vector3.UnitY, emitter.Area == EmitterArea.Ball ? Signed(4) : 0, Roll(5));
        // The square root keeps a disc evenly filled, as area grows with the square of the radius:
        // half the rolls land beyond 0.71 of it.
        Vector3 start = outward * emitter.Radius * (emitter.Area == EmitterArea.Ring ? 1 : MathF.Sqrt(Roll(6)))
            + emitter.Scatter * new Vector3(Signed(7), Signed(8), Signed(9));
        // An even pick between 1 and the cosine of Spread covers the cone evenly; 180 degrees
        // gives 1 to -1, the whole sphere.
        float alignment = float.Lerp(1, MathF.Cos(float.DegreesToRadians(emitter.Spread)), Roll(10));
        Vector3 launch = Cone(emitter.Direction.Normalized(), alignment, Roll(11)) * emitter.Speed.At(Roll(12))
            + outward * emitter.OutwardSpeed.At(Roll(13));

        float speedLeft = MathF.Exp(-emitter.Drag * age);
        // Sums up the decaying speed, so the way is bounded: launch 10 with drag 2 never gets past
        // 5. Zero drag needs its own case to avoid dividing by zero.
        Vector3 local = start + launch * (emitter.Drag > 0 ? (1 - speedLeft) / emitter.Drag : age);
        if (emitter.Orbit != 0)
        {
            local = Vector3.Transform(local, Rotations.Yaw(emitter.Orbit * age));
        }

        Vector3 position = Vector3.Transform(local + emitter.Offset, pose);
        Vector3 velocity = Vector3.TransformNormal(launch * speedLeft, pose);
        // Gravity is applied after the pose, so particles fall along the world's y however the
        // effect is tilted.
        position.Y -= emitter.Gravity * scale * age * age / 2;
        velocity.Y -= emitter.Gravity * scale * age;
        // An effect whose own origin lies below zero height is exempt, or its particles would be
        // lifted to the floor.
        if (emitter.Gravity > 0 && pose.M42 >= 0)
        {
            position.Y = MathF.Max(position.Y, FloorHeight);
        }

        return (position, velocity);
    }

    private Color ColorAt(float progress)
    {
        Color color = Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, progress);
        float appearing = progress < emitter.FadeIn ? progress / emitter.FadeIn : 1;
        // With FadeIn or FadeOut at 0 the comparison fails, so neither division by zero is
        // reached.
        float vanishing = 1 - progress < emitter.FadeOut ? (1 - progress) / emitter.FadeOut : 1;
        return color.WithAlpha(color.A * appearing * vanishing);
    }

    /// <summary>The unit vector whose dot product with the axis is <paramref name="alignment"/>, some turns around it.</summary>
    private static Vector3 Cone(Vector3 axis, float alignment, float turns)
    {
        // Expects a unit axis. The helper vector changes when the axis runs close to x, where the
        // cross product would shrink towards zero.
        Vector3 side = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        float width = MathF.Sqrt(MathF.Max(0, 1 - alignment * alignment));
        return axis * alignment + (side * cos + Vector3.Cross(axis, side) * sin) * width;
    }

    /// <summary>
    /// Every property needs a trait number of its own; two that shared one would rise and fall
    /// together.
    /// </summary>
    private float Roll(int trait) => Noise.Hash(seed, number, trait);

    private float Signed(int trait) => Roll(trait) * 2 - 1;
}
