namespace Gloomreach.Character;

/// <summary>
/// A waypoint a step into a room that the route must visit, which counts as reached as soon as the hero is in that room,
/// however far from it he came in: from there on the room's detours lead, to its key or its portal, and may take him out
/// again before he has come near it.
/// </summary>
public sealed class WaypointThreshold : Component
{
    public required DungeonRoomController room;

    protected override void OnStep()
    {
        if (DungeonManager.Instance.CurrentRoom == room)
        {
            GameManager.Instance.navigationPoints.Remove(Owner);
        }
    }
}
