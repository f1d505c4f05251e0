namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow to its object for as long as that is active and the hero is in its room. It stands for what a fixed
/// waypoint cannot, where the route would lead to a way that is still shut: a key, which may be reached in a fight without
/// being taken, a lesson's cue, while the lesson holds the way on closed, and a portal that is the only way on from its room.
/// </summary>
public sealed class WaypointDetour : Component
{
    public required DungeonRoomController room;

    /// <summary>Whether it goes on leading after the hero has left the room, as a key that must be fetched does.</summary>
    public bool callsBack;

    /// <summary>Whether it is the room's way on through a portal, which leads only once nothing else in the room does.</summary>
    public bool isWayOut;

    protected override void OnStep()
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        bool isInRoom = DungeonManager.Instance.CurrentRoom == room;
        if (!isInRoom && !callsBack)
        {
            waypoints.Remove(Owner);
        }
        else if (isInRoom && !waypoints.Contains(Owner))
        {
            // Also after the arrow has struck it off: coming near a key in a fight is not taking it, nor is standing by a portal
            // that is still shut going through it.
            int place = isWayOut ? waypoints.TakeWhile(point => point.Find<WaypointDetour>() is { isWayOut: false }).Count() : 0;
            waypoints.Insert(place, Owner);
        }
    }

    protected override void OnDisable() => GameManager.InstanceOrNull?.navigationPoints.Remove(Owner);
}
