namespace Gloomreach.Character;

/// <summary>One sound slot of a unit: an object of its own that plays one sound of the catalogue.</summary>
public sealed class CharacterConcreteSoundBehaviour : Component
{
    public required SoundController.AssetName assetName;

    /// <summary>Whether each play gets an object of its own, so that plays overlap and outlive the unit.</summary>
    public bool instantiateSound;
    public Template? soundPrefab;

    private AudioSource audioSource = null!;
    private SoundController soundController = null!;
    private float volume = 1;

    public void Play()
    {
        if (instantiateSound && soundPrefab is not null)
        {
            soundPrefab.Instantiate(Owner.Position, Quaternion.Identity).Get<SoundItemController>().SetAndPlay(assetName, volume);
            return;
        }

        audioSource.Volume = volume;
        soundController.Play(assetName);
    }

    public void Stop() => soundController.Stop();

    public void SetLoop(bool loop)
    {
        audioSource.Loop = loop;
        soundController.playbackType = loop ? SoundController.PlaybackType.Loop : SoundController.PlaybackType.Once;
    }

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        soundController = Get<SoundController>();
        volume = SettingsManager.Instance.sound.GetSoundVolume(assetName);
    }
}
