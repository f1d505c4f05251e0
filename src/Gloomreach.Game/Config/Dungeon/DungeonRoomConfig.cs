namespace Gloomreach.Settings;

/// <summary>The presets that one type of room may draw.</summary>
public sealed class DungeonRoomConfig
{
    public DungeonRoomType roomType;
    public List<RoomData> presetsProbabilities = [];

    public DungeonRoomPresetType GetRandomPreset() =>
        presetsProbabilities.PickRow(row => row.spawnProbability)?.presetType ?? DungeonRoomPresetType.None;

    /// <summary>The cumulative chance of one preset.</summary>
    public sealed class RoomData
    {
        public DungeonRoomPresetType presetType;
        public float spawnProbability;
    }
}
