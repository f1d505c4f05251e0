namespace Gloomreach.Core.Dungeon;

/// <summary>The presets that a layout prescribes for some of its rooms.</summary>
public sealed class DungeonScenarioController : Component
{
    public List<Scenario> scenarios = [];

    public Scenario? GetScenario() => scenarios.Count > 0 ? scenarios[0] : null;

    /// <summary>One set of prescribed presets.</summary>
    public sealed class Scenario
    {
        public int playerPlayedSessionsCount;
        public List<RoomData> rooms = [];

        /// <summary>The room's prescribed preset, or <c>None</c> when it may draw one.</summary>
        public DungeonRoomPresetType TryGetPreset(DungeonRoomController room) =>
            rooms.Find(row => row.room == room)?.presetType ?? DungeonRoomPresetType.None;

        /// <summary>A room and the preset that it always takes.</summary>
        public sealed class RoomData
        {
            public required DungeonRoomController room;
            public DungeonRoomPresetType presetType;
        }
    }
}
