/*
 * Puts a track's clip and volume on the AudioSource of the same object and starts it looping.
 * PlayRandomSoundTrack and Play choose the track, and both hand it to SetClip, which does the
 * rest. The music option acts on Mute alone, through SoundManager's signals, so it leaves the
 * volume to SetClip and SetVolume.
 */
namespace Gloomreach;

/// <summary>Plays named music tracks in a loop, each at its own volume.</summary>
public sealed class SoundtrackController : Component
{
    public SoundtrackType type;
    public List<SoundtrackData> soundtracks = [];

    /// <summary>Whether a track starts with the scene.</summary>
    public bool isActive;

    private AudioSource audioSource = null!;
    /// <summary>
    /// The current track's own volume, kept so that SetVolume can undo an override: with 0.2 here,
    /// SetVolume(0.05) lowers the source and SetVolume(-1) brings back 0.2.
    /// </summary>
    private float currentVolume;

    public void PlayRandomSoundTrack()
    {
        int position = type == SoundtrackType.MainMenu ? 0 : Rng.Range(0, soundtracks.Count);
        SetClip(soundtracks.RequireAt(position, nameof(SoundtrackController)));
    }

    public void Play(string name)
    {
        audioSource.Stop();
        SetClip(soundtracks.RequireRow(name, track => track.name, nameof(SoundtrackController)));
    }

    /// <summary>Overrides the volume; a negative value restores the track's own.</summary>
    public void SetVolume(float volume) => audioSource.Volume = volume < 0 ? currentVolume : volume;

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        Listen(SoundManager.Instance.OnEnableMusic, () => audioSource.Mute = false);
        Listen(SoundManager.Instance.OnDisableMusic, () => audioSource.Mute = true);
    }

    protected override void OnStart()
    {
        // The signals report only later refreshes, so the saved option is read here once, before
        // the opening track starts.
        audioSource.Mute = !PlayerDataKeeper.music;
        if (isActive)
        {
            PlayRandomSoundTrack();
        }
    }

    private void SetClip(SoundtrackData track)
    {
        currentVolume = track.volume;
        audioSource.Clip = track.clip;
        audioSource.Volume = track.volume;
        audioSource.Loop = true;
        audioSource.IsSpatial = false;
        audioSource.Play();
    }

    /// <summary>One track.</summary>
    public sealed class SoundtrackData
    {
        public required string name;
        public required AudioClip clip;
        public float volume = 0.2f;
    }
}
