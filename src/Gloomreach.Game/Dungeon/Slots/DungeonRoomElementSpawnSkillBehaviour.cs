/*
 * Has the skills drop manager add a skill at the spawn point, raised by Directions.Up, when the
 * slot fires.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The slot that drops a skill orb.</summary>
public sealed class DungeonRoomElementSpawnSkillBehaviour : DungeonRoomSlotBehaviour
{
    public required SceneObject spawnPoint;

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode) =>
        GameManager.Instance.SkillsDropManager.AddSkill(spawnPoint.Position + Directions.Up);
}
