namespace Gloomreach.Settings;

/// <summary>What rooms are filled with.</summary>
public sealed class DungeonSettings : Component
{
    public List<DungeonRoomConfig> roomBaseConfigs = [];
    public List<DungeonRoomPresetConfig> roomConfigs = [];

    public DungeonRoomPresetConfig? FindPresetConfig(DungeonRoomPresetType type) => roomConfigs.FindRow(type, row => row.type);

    public DungeonRoomPresetConfig GetPresetConfig(DungeonRoomPresetType type) =>
        FindPresetConfig(type) ?? throw new MissingRowException("DungeonSettings.roomConfigs", type);

    /// <summary>Draws a preset by the room type's chances; there is none when the roll names no preset.</summary>
    public DungeonRoomPresetConfig? GetRandomPresetConfigByRoom(DungeonRoomType roomType)
    {
        DungeonRoomConfig room = roomBaseConfigs.RequireRow(roomType, row => row.roomType, "DungeonSettings.roomBaseConfigs");
        return FindPresetConfig(room.GetRandomPreset());
    }
}
