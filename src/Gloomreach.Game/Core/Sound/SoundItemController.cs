namespace Gloomreach;

/// <summary>A throw-away object that plays one sound and then removes itself.</summary>
public sealed class SoundItemController : Component
{
    public required SoundController soundController;
    public float lifeTime = 2;

    public void SetAndPlay(SoundController.AssetName assetName, float volume)
    {
        soundController.SetVolume(volume);
        soundController.Play(assetName);
        Owner.Destroy(lifeTime);
    }
}
