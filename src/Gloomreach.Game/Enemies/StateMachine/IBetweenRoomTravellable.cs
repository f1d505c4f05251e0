namespace Gloomreach.Character.AI;

/// <summary>A monster that keeps track of the room it has walked into.</summary>
public interface IBetweenRoomTravellable
{
    void EnterNewRoom(DungeonRoomController roomController);
}
