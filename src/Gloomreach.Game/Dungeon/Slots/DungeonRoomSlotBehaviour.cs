namespace Gloomreach.Core.Dungeon;

/// <summary>Base of the behaviours that fill a slot when it fires.</summary>
public abstract class DungeonRoomSlotBehaviour : DungeonRoomPart, IDungeonRoomElementParameter
{
    public DungeonRoomElement dungeonRoomElement => Get<DungeonRoomElement>();

    public abstract void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode);

    protected override void OnCreate() => Listen(dungeonRoomElement.OnInitialize, ApplyConfig);
}
