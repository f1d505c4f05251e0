/*
 * Spawns the merchant at the spawn point with its height set to 0 when the slot fires, ignoring
 * the preset.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The slot that places the merchant.</summary>
public sealed class DungeonRoomElementSpawnMerchantBehaviour : DungeonRoomSlotBehaviour
{
    public required SceneObject spawnPoint;

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode) =>
        NeutralUnitSpawnManager.SpawnMerchant(spawnPoint.Position.WithY(0f));
}
