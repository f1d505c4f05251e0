namespace Gloomreach.Settings;

/// <summary>The volume of each sound, and of the music while the game is paused.</summary>
public sealed class SoundSettings : Component
{
    public float ingameSoundTrackOnPauseVolume = 0.05f;
    public List<SoundConfig> soundConfigs = [];

    public float IngameSoundTrackOnPauseVolume => ingameSoundTrackOnPauseVolume;

    public float GetSoundVolume(SoundController.AssetName assetName) =>
        soundConfigs.RequireRow(assetName, row => row.assetName, nameof(SoundSettings)).volume;
}
