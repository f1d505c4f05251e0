namespace Gloomreach.Engine;

/// <summary>Plays one clip at a time and any number of one-shots beside it. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;
    private Voice? latest;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop
    {
        get;
        set
        {
            // A voice that has run out is gone from the soundscape, and must not come back to life unheard.
            if (main is { IsOver: true })
            {
                main.IsStopped = true;
            }

            field = value;
        }
    }

    public bool Mute { get; set; }

    /// <summary>Whether it is heard from its place in the world, panned and fading with distance.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>The distance within which a spatial source is heard at its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which a spatial source can no longer be heard.</summary>
    public float MaxDistance { get; set; } = 50;

    public bool IsPlaying => main is { IsOver: false } || latest is { IsOver: false };

    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        main?.IsStopped = true;
        main = Begin(Clip, isOneShot: false, 1, seconds);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, isOneShot: true, volume, 0);

    public void Stop()
    {
        if (latest is not null)
        {
            Soundscape.Current.Silence(this);
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, bool isOneShot, float gain, float delay)
    {
        if (clip is null || !Enabled || !Owner.IsActive)
        {
            return null;
        }

        return latest = Soundscape.Current.Start(new Voice(this, clip, isOneShot, gain, Time.UnscaledNow + delay));
    }
}
