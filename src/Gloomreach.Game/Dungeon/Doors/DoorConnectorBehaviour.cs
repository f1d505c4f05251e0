namespace Gloomreach.Core.Dungeon;

/// <summary>One side of a doorway: with its pair, it closes for a room's fight and opens when the room is cleared.</summary>
public sealed class DoorConnectorBehaviour : DungeonRoomPart
{
    /// <summary>The facing connector's object; a connector that is given none takes the first that touches it.</summary>
    public SceneObject? connectedDoor;

    /// <summary>This side's door, which is closed while it is active.</summary>
    public required SceneObject selfDoor;

    /// <summary>The wall slot on the far side of the doorway, if that side has one.</summary>
    public VerticalWallBehaviour? OtherWall => connectedDoor?.Parent?.Find<VerticalWallBehaviour>();

    public void OpenDoor(int roomIndex) => SetClosed(roomIndex, false);

    public void CloseDoor(int roomIndex)
    {
        if (!GameStatusKeeper.IsNonStopMode || OtherWall is not { isAlreadyDestroyed: true })
        {
            SetClosed(roomIndex, true);
        }
    }

    public bool IsConnectedToCurrent() => connectedDoor?.Get<DungeonDoorKeeper>().RoomID == Dungeon.CurrentRoomIndex;

    protected override void OnCreate()
    {
        if (DungeonManager.InstanceOrNull is { } dungeon)
        {
            Listen(dungeon.OnEnteredNewRoom, CloseDoor);
            Listen(dungeon.OnRoomCleared, OpenDoor);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Door)
        {
            connectedDoor ??= other.Owner;
        }
    }

    private void SetClosed(int roomIndex, bool isClosed)
    {
        if (IsOwnRoom(roomIndex) && connectedDoor is not null)
        {
            selfDoor.SetActive(isClosed);
            connectedDoor.SetActive(isClosed);
        }
    }
}
