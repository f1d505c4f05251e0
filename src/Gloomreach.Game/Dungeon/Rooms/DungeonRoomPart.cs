namespace Gloomreach.Core.Dungeon;

/// <summary>Base of the components that sit on a room or anywhere below it and act for that room.</summary>
public abstract class DungeonRoomPart : Component
{
    private DungeonRoomController? room;

    public DungeonRoomController roomController
    {
        get => room ??= Owner.RequireAbove<DungeonRoomController>();
        set => room = value;
    }

    protected static DungeonManager Dungeon => DungeonManager.Instance;

    protected bool IsOwnRoom(int roomIndex) => roomIndex == roomController.ID;

    /// <summary>Whether the room can be seen by a hero who has just entered the given one.</summary>
    protected bool IsInSightOf(int roomIndex) => IsOwnRoom(roomIndex) || roomController.IsNextToCurrent();
}
