namespace Gloomreach.Core.Dungeon;

/// <summary>Marks a place for the Death chaser, which only its curse ever summons.</summary>
public sealed class DungeonRoomElementSpawnDeathBehaviour : DungeonRoomSlotBehaviour
{
    public SceneObject? spawnPoint;
    public Template? spawnEffect;

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode)
    {
    }
}
