namespace Gloomreach.Core.Dungeon;

/// <summary>What a slot of a pattern does with its room's preset.</summary>
public interface IDungeonRoomElementParameter
{
    void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode);
}
