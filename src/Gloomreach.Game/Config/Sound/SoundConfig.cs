namespace Gloomreach.Settings;

/// <summary>The volume of one sound.</summary>
public sealed class SoundConfig
{
    public SoundController.AssetName assetName;
    public float volume;
}
