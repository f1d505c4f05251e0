namespace Gloomreach.Core.Dungeon;

/// <summary>Keeps part of a pattern hidden until the hero first enters the room.</summary>
public sealed class DungeonRoomObstaclePatternVisibilityBehaviour : DungeonRoomPart
{
    public void OnEnterTheRoom(int roomIndex)
    {
        if (IsOwnRoom(roomIndex))
        {
            Owner.SetChildrenActive(true);
        }
    }

    protected override void OnCreate() => Listen(Dungeon.OnEnteredNewRoom, OnEnterTheRoom);
}
