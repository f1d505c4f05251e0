namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Base of the sound players that sit under a pickup and sound its collection.</summary>
public abstract class PickupSoundBehaviour(SoundController.AssetName asset) : DungeonSoundBehaviour
{
    protected override void OnCreate() => Listen(Owner.RequireAbove<PickupController>().OnCollect, () => Play(asset));
}
