/*
 * Looks up the controller of the room object set on the door, so that doorway code can compare
 * room IDs.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Tells which room a door belongs to.</summary>
public sealed class DungeonDoorKeeper : Component
{
    public required SceneObject roomParentObj;

    public DungeonRoomController roomController => roomParentObj.Get<DungeonRoomController>();

    public int RoomID => roomController.ID;

    public void SetRoomVisibility(bool visibility) => roomParentObj.SetActive(visibility);
}
