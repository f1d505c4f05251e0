/*
 * Instantiates the player unit's template at the spawn point, with height 0 and no rotation, when
 * the slot fires, then hands the new hero to the game manager.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The slot that creates the hero.</summary>
public sealed class DungeonRoomElementSpawnPlayerBehaviour : DungeonRoomSlotBehaviour
{
    public required SceneObject spawnPoint;

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode)
    {
        Template hero = UnitObjectsManager.Instance.GetUnit(UnitType.Player);
        GameManager.Instance.OnSpawnPlayer(hero.Instantiate(spawnPoint.Position.WithY(0f), Quaternion.Identity));
    }
}
