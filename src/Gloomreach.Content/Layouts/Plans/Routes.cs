namespace Gloomreach.Content.Layouts;

/// <summary>Works out the ways through a layout that the hero is shown.</summary>
public static class Routes
{
    /// <summary>The rooms that must be visited, in order: each key and branch end before its gate, and the exit last.</summary>
    public static IEnumerable<RoomPlan> Goals(LayoutPlan layout) => GoalsUpTo(layout.ExitRoom).Distinct();

    /// <summary>How far past its doorway a place is surely inside a room.</summary>
    public const float StepInside = 3.5f;

    /// <summary>
    /// The arrow's waypoints. One that is missed holds the arrow for good, so they are only places that nobody can avoid:
    /// doorways, a step into each room that must be visited, and the exit; after a shortcut only what lies beyond its far end.
    /// Inside a room that must be visited, its key and its portal are detours, which take over from that step on.
    /// </summary>
    public static IEnumerable<Waypoint> Waypoints(LayoutPlan layout)
    {
        RoomPlan here = layout.Rooms[0];
        foreach (RoomPlan goal in Goals(layout))
        {
            foreach (Vector3 doorway in Doorways(here, goal))
            {
                yield return new Waypoint(doorway);
            }

            if (goal != layout.ExitRoom && goal.Entrance is { } entrance)
            {
                yield return new Waypoint(goal.Doorway(entrance) - (entrance.Outward() * StepInside), goal);
            }

            here = goal.Teleport is { IsSecret: false } shortcut ? shortcut.Destination : goal;
        }

        yield return new Waypoint(layout.ExitRoom.Spot(Tiles.Exit));
    }

    /// <summary>
    /// Whether the way on from a room is its portal: a shortcut from the end of a detour, which a branch must be left by, or
    /// the way back from a secret room, which has no other.
    /// </summary>
    public static bool LeavesByPortal(RoomPlan room) => room.Teleport is { } portal && (!portal.IsSecret || room.Entrance is null);

    /// <summary>
    /// The line drawn for a hero who takes a room's key: to the room's shortcut, or else all the way to the gate.
    /// </summary>
    public static IEnumerable<Vector3> KeyPath(RoomPlan keyRoom)
    {
        if (keyRoom.Teleport is { IsSecret: false })
        {
            return [keyRoom.Spot(Tiles.Key), keyRoom.Spot(Tiles.Portal)];
        }

        List<RoomPlan> rooms = Between(keyRoom, keyRoom.Layout.Rooms.First(room => room.OpenedBy == keyRoom));
        IEnumerable<Vector3> turns = rooms.Skip(1).Zip(rooms.Skip(2), (room, next) => new[] { room.Center, room.Doorway(next) })
            .SelectMany(points => points);
        return [keyRoom.Spot(Tiles.Key), keyRoom.Doorway(rooms[1]), .. turns];
    }

    private static IEnumerable<RoomPlan> GoalsUpTo(RoomPlan goal) =>
        goal.Way.Select(room => room.OpenedBy).OfType<RoomPlan>().SelectMany(GoalsUpTo).Append(goal);

    private static IEnumerable<Vector3> Doorways(RoomPlan from, RoomPlan to)
    {
        List<RoomPlan> rooms = Between(from, to);
        return rooms.Zip(rooms.Skip(1), (room, next) => room.Doorway(next));
    }

    private static List<RoomPlan> Between(RoomPlan from, RoomPlan to)
    {
        int fork = from.Way.Intersect(to.Way).Count() - 1;
        return [.. from.Way.Skip(fork + 1).Reverse(), .. to.Way.Skip(fork)];
    }

    /// <summary>A place on the route.</summary>
    /// <param name="Into">The room that it is a step into, if any: entering that room reaches it.</param>
    public readonly record struct Waypoint(Vector3 Position, RoomPlan? Into = null);
}
