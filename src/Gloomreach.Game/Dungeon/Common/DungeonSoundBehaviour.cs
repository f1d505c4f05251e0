namespace Gloomreach.Core.Dungeon;

/// <summary>Base of the components that play a dungeon sound, at the table's volume, on their object's sound player.</summary>
public abstract class DungeonSoundBehaviour : Component
{
    protected void Play(SoundController.AssetName asset)
    {
        var soundController = Get<SoundController>();
        soundController.SetVolume(SettingsManager.Instance.sound.GetSoundVolume(asset));
        soundController.Play(asset);
    }
}
