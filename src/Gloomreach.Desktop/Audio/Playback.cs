namespace Gloomreach.Desktop.Audio;

/// <summary>A recording on its way through the mixer. The game's thread steers it and the device's thread plays it.</summary>
internal sealed class Playback
{
    // The share of a change of gain that is made in one frame: a few milliseconds for effects, a cross-fade for music.
    private const float EffectEasing = 1 / (0.008f * AudioClip.SampleRate);
    private const float MusicEasing = 1 / (0.12f * AudioClip.SampleRate);
    private const float Inaudible = 0.0005f;

    private Recording? recording;
    private double position;
    private float speed;
    private bool loops;
    private Vector2 gains;
    private volatile bool isReleased;

    // Hands the other fields over: the game's thread sets it last, and the device's thread clears it when it has done.
    private volatile bool isBusy;

    public bool IsBusy => isBusy;

    public bool IsMusic { get; private set; }

    /// <summary>The left and right gains that it eases towards.</summary>
    public Vector2 TargetGains { get; set; }

    public void Start(Recording recording, Vector2 gains, float speed, bool loops, bool isMusic)
    {
        (this.recording, this.speed, this.loops) = (recording, speed, loops);
        (position, isReleased, IsMusic, TargetGains) = (0, false, isMusic, gains);

        // A loop's first sample need not be silent.
        this.gains = isMusic ? Vector2.Zero : gains;
        isBusy = true;
    }

    /// <summary>Fades out and ends.</summary>
    public void Release() => isReleased = true;

    public void AddTo(Span<Vector2> bus)
    {
        Recording source = recording!;
        Vector2 target = isReleased ? Vector2.Zero : TargetGains;
        float easing = IsMusic ? MusicEasing : EffectEasing;
        foreach (ref Vector2 frame in bus)
        {
            gains += (target - gains) * easing;
            frame += source.At(position) * gains;
            position += speed;
            if (position >= source.Frames)
            {
                if (!loops)
                {
                    isBusy = false;
                    return;
                }

                position -= source.Frames;
            }
        }

        if (target == Vector2.Zero && gains.Length() < Inaudible)
        {
            gains = Vector2.Zero;
            isBusy = !isReleased;
        }
    }
}
