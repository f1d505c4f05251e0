/*
 * Plays the chosen sound each time the trap controller found above this object raises its
 * detonation signal.
 */
namespace Gloomreach.Traps;

/// <summary>The sound of a trap detonating.</summary>
public sealed class TrapSoundBehaviour : DungeonSoundBehaviour
{
    public SoundController.AssetName assetName = SoundController.AssetName.IceSpikeTrapInvokation;

    protected override void OnCreate() => Listen(Owner.RequireAbove<TrapController>().OnDetonate, () => Play(assetName));
}
