/*
 * Applies the preset's monster count through its base class, and reports spawning as finished when
 * no spawner will do so.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The slot of a room's monsters.</summary>
public sealed class DungeonRoomElementSpawnEnemiesBehaviour()
    : DungeonRoomVariationSlotBehaviour(DungeonRoomElementType.EnemiesCount)
{
    private const int FramesToSettle = 2;

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode)
    {
        base.ApplyConfig(config, spawnMode);
        // Without this the room could never clear in these two cases, since CheckEnemiesCount
        // waits for the flag.
        if (spawnMode == SpawnModeType.Manual || Spawner is null)
        {
            StartRoutine(MarkRoomSpawned());
        }
    }

    private IEnumerable<Wait> MarkRoomSpawned()
    {
        // The flag waits two frames, because an empty keeper would let the room clear as soon as
        // it is set.
        yield return Wait.Frames(FramesToSettle);
        roomController.AllEnemiesHasBeenSpawned = true;
    }
}
