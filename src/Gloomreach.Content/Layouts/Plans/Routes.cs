namespace Gloomreach.Content.Layouts;

/// <summary>Works out the ways through a layout that the hero is shown.</summary>
public static class Routes
{
    /// <summary>The rooms that must be visited, in order: each key and branch end before its gate, and the exit last.</summary>
    public static IEnumerable<RoomPlan> Goals(LayoutPlan layout) => GoalsUpTo(layout.ExitRoom).Distinct();

    /// <summary>
    /// The arrow's waypoints. One that is missed holds the arrow for good, so they are only places that nobody can avoid:
    /// doorways and the exit, and after a shortcut only what lies beyond its far end. A portal is never one, as every layout
    /// can be walked without them; keys are detours.
    /// </summary>
    public static IEnumerable<Vector3> Waypoints(LayoutPlan layout)
    {
        RoomPlan here = layout.Rooms[0];
        foreach (RoomPlan goal in Goals(layout))
        {
            foreach (Vector3 doorway in Doorways(here, goal))
            {
                yield return doorway;
            }

            here = goal.Teleport is { IsSecret: false } shortcut ? shortcut.Destination : goal;
        }

        yield return layout.ExitRoom.Spot(Tiles.Exit);
    }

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
}
