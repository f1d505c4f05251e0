namespace Gloomreach.Core.Dungeon.Chest;

/// <summary>The sound of a chest opening.</summary>
public sealed class ChestSoundBehaviour : DungeonSoundBehaviour
{
    protected override void OnCreate() =>
        Listen(Owner.RequireAbove<ChestOpeningBehaviour>().OnChestOpened, () => Play(SoundController.AssetName.ChestOpening));
}
