namespace Gloomreach;

/// <summary>Plays sounds of the catalogue on the audio source of its object, as the player's options allow.</summary>
public sealed class SoundController : Component
{
    private const float MinDistance = 1;

    // Smoothing only ever approaches silence, so a fade ends once it can no longer be heard.
    private const float InaudibleVolume = 0.001f;

    public AssetName assetName;
    public SoundType soundType;
    public PlaybackType playbackType;

    /// <summary>How far away the sound can still be heard.</summary>
    public float distance = 50;

    /// <summary>Seconds before a sound starts; one-shots never wait.</summary>
    public float delay;

    /// <summary>The smoothing time of the fade on <see cref="Stop"/>; 0 stops at once.</summary>
    public float fadeTime;
    public bool playOnAwake = true;

    private AudioSource? audioSource;
    private float startVolume = 1;
    private float fadeVelocity;

    /// <summary>The ids of the sound effects.</summary>
    public enum AssetName
    {
        None = 0,
        ButtonClicked = 1,
        PlayerWalk = 2,
        PlayerShot = 3,
        PlayerDeath = 4,
        PlayerTakeDamage = 5,
        MonsterDeath = 6,
        MonsterShot1 = 7,
        MonsterShot2 = 8,
        MonsterMeleeAttack = 9,
        PlayerLevelUp = 10,
        PlayerHealing = 11,
        PlayerExperienceGaining = 12,
        EnterNewRoom = 13,
        ClearNewRoom = 14,
        IceSpikeTrapInvokation = 15,
        FireSpinnerTrapInvokation = 16,
        ElectricWallTrapInvokation = 17,
        ChestOpening = 18,
        MonsterTakeSwipeDamage = 19,
        UIPopupOpen = 20,
        UIPopupClose = 21,
        UIPowerUp = 22,
        ExpCoinPickup = 23,
        BarricadeDestroy = 24,
        DoorOpen = 25,
        SkeletonWalk = 26,
        BeetleAttack = 27,
        GolemAttack = 28,
        TrapAcid1Explosion = 29,
        TrapFire2Explosion = 30,
        KeyPickup = 31,
        RoulleteSpin = 32,
        RoulleteStop = 33,
        UIBlessEffect = 34,
        UICurseEffect = 35,
        PlayerTeleport = 36,
    }

    /// <summary>Which of the player's options a sound follows.</summary>
    public enum SoundType
    {
        SFX = 0,
        Music = 1,
    }

    /// <summary>Whether a sound plays once, loops, or overlaps its earlier plays.</summary>
    public enum PlaybackType
    {
        Once = 0,
        Loop = 1,
        PlayOneShot = 2,
    }

    /// <summary>What the controller was last told to do.</summary>
    public enum SoundState
    {
        None = 0,
        Playing = 1,
        Stoped = 2,
        Fade = 3,
    }

    public SoundState soundState { get; private set; }

    /// <summary>Plays a sound at the source's volume. Unless it plays one-shots, a source that is still sounding just goes on.</summary>
    public void Play(AssetName assetName)
    {
        if (audioSource is null)
        {
            return;
        }

        if (soundType == SoundType.SFX && !PlayerDataKeeper.sound)
        {
            audioSource.Mute = true;
            return;
        }

        startVolume = audioSource.Volume;
        Stop();
        audioSource.Mute = false;
        bool goesOn = playbackType != PlaybackType.PlayOneShot && audioSource.IsPlaying;
        if (goesOn || TryStart(audioSource, assetName))
        {
            soundState = SoundState.Playing;
        }
    }

    public void Stop()
    {
        if (fadeTime != 0)
        {
            soundState = SoundState.Fade;
            return;
        }

        soundState = SoundState.Stoped;
        Mute();
    }

    public void SetVolume(float volume)
    {
        startVolume = volume;
        audioSource ??= Get<AudioSource>();
        audioSource.Volume = volume;
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnStep()
    {
        if (soundState != SoundState.Fade || fadeTime <= 0 || audioSource is null)
        {
            return;
        }

        audioSource.Volume = Maths.SmoothDamp(audioSource.Volume, 0, ref fadeVelocity, fadeTime);
        if (audioSource.Volume < InaudibleVolume)
        {
            audioSource.Volume = 0;
            soundState = SoundState.Stoped;
        }
    }

    private IEnumerable<Wait> SetUp()
    {
        while (SoundManager.InstanceOrNull is null)
        {
            yield return Wait.Frame;
        }

        SoundManager manager = SoundManager.Instance;
        bool isEffect = soundType == SoundType.SFX;
        Listen(isEffect ? manager.OnEnableSFX : manager.OnEnableMusic, Unmute);
        Listen(isEffect ? manager.OnDisableSFX : manager.OnDisableMusic, Mute);

        audioSource = Get<AudioSource>();
        if (isEffect)
        {
            audioSource.Mute = !PlayerDataKeeper.sound;
        }

        audioSource.Loop = playbackType == PlaybackType.Loop;
        audioSource.MinDistance = MinDistance;
        audioSource.MaxDistance = distance;
        audioSource.IsSpatial = true;
        startVolume = audioSource.Volume;
        if (playOnAwake)
        {
            Play(AssetName.None);
        }
    }

    private bool TryStart(AudioSource source, AssetName sound)
    {
        if (!SoundManager.Instance.TryGetAudioClip(sound, out AudioClip? clip) || clip is null)
        {
            return false;
        }

        source.Clip = clip;
        if (playbackType == PlaybackType.PlayOneShot)
        {
            // The source is already at the start volume; passing it again would square it.
            source.PlayOneShot(clip);
        }
        else
        {
            source.PlayDelayed(delay);
        }

        return true;
    }

    private void Mute() => audioSource?.Mute = true;

    // A stopped loop is only muted, so unmuting it would bring back the footsteps of a hero who stands still.
    private void Unmute() => audioSource?.Mute = soundState == SoundState.Stoped && audioSource.Loop && audioSource.IsPlaying;
}
