using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>A dungeon as a tree of rooms that grows from its start room. It holds no scene object.</summary>
/// <param name="Index">The layout's place among the keeper's children, which <c>levelsOrder</c> refers to.</param>
/// <param name="Name">The name of its root object.</param>
/// <param name="Type">Its kind.</param>
/// <param name="Theme">Its look.</param>
/// <param name="NameKey">The text key that announces it.</param>
public sealed record LayoutPlan(int Index, string Name, DungeonType Type, Theme Theme, string NameKey)
{
    /// <summary>Every layout has a square of the world to itself, so that nothing of one ever lies in another.</summary>
    public const float PlotSize = 320;

    private const int PlotsInARow = 4;

    private readonly List<RoomPlan> rooms = [];

    /// <summary>The rooms in the order of their IDs.</summary>
    public IReadOnlyList<RoomPlan> Rooms => rooms;

    public Vector3 Origin => new Vector3((Index % PlotsInARow) - 1.5f, 0, (Index / PlotsInARow) - 1) * PlotSize;

    public RoomPlan ExitRoom => rooms.Single(room => room.Has(Tiles.Exit));

    public RoomPlan this[string roomName] => rooms.Single(room => room.Name == roomName);

    /// <summary>Adds the first room, whose pattern shows the hero.</summary>
    public RoomPlan Start(RoomShape shape, DungeonRoomPresetType preset = default) =>
        Add(new RoomPlan(this, "Start", shape, preset, Origin));

    /// <summary>The index of the branch that a room ends, if a gate waits for it.</summary>
    public int? BranchOf(RoomPlan? end) =>
        rooms.Exists(room => room.Passage == Passage.BranchGate && room.OpenedBy == end) ? rooms.IndexOf(end!) : null;

    internal RoomPlan Add(RoomPlan room)
    {
        rooms.Add(room);
        return room;
    }
}
