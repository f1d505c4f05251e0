namespace Gloomreach.Desktop.Audio;

/// <summary>The player's ears: at the spot on the floor that the camera looks at.</summary>
internal readonly record struct Listener(Vector3 Position, Vector3 Right)
{
    /// <summary>How far to one side a sound is panned the most, in world units.</summary>
    private const float PanReach = 12;
    private const float WidestPan = 0.7f;

    public static Listener AtCameraFocus()
    {
        if (Camera.MainOrNull?.Owner is not { } camera)
        {
            return new Listener(Vector3.Zero, Directions.Right);
        }

        float toFloor = camera.Forward.Y < 0 ? camera.Position.Y / -camera.Forward.Y : 0;
        return new Listener(camera.Position + (camera.Forward * toFloor), camera.Right);
    }

    /// <summary>A voice's left and right gains. A source that carries for ever is heard alike everywhere.</summary>
    public Vector2 Hear(Voice voice)
    {
        AudioSource source = voice.Source;
        if (voice.Volume <= 0 || !source.IsSpatial || float.IsInfinity(source.MaxDistance))
        {
            return new Vector2(voice.Volume);
        }

        Vector3 offset = (source.Owner.Position - Position).Flat();
        float remoteness = Maths.Clamp01((offset.Length() - source.MinDistance) / (source.MaxDistance - source.MinDistance));
        float pan = Math.Clamp(Vector3.Dot(offset, Right) / PanReach, -1, 1) * WidestPan;

        // Nearly level across the screen, where everything matters, and falling away beyond it.
        return Panning.Gains(pan) * voice.Volume * (1 + MathF.Cos(remoteness * MathF.PI)) / 2;
    }
}
