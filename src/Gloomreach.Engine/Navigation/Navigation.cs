namespace Gloomreach.Engine;

/// <summary>
/// Path queries over the baked ground. Ground is walkable wherever nothing stands on it, so only a path tells whether a place
/// can be reached. Before a bake all ground is open.
/// </summary>
public static class Navigation
{
    /// <summary>The radius of the walker that queries assume unless they are given one.</summary>
    public const float DefaultRadius = 0.5f;

    private const float WalkableTolerance = 0.05f;

    /// <summary>
    /// Changes whenever the walkable ground may have: a door, a gate or a crate came or went, or the ground was baked again.
    /// A walker who found no way need not seek one again until it does.
    /// </summary>
    public static int Revision => UpToDateMap().Revision;

    /// <summary>
    /// Fills the list with the corners of a path, starting with <paramref name="from"/>. It is complete when it ends at the goal or,
    /// where something stands on the goal, right beside it; otherwise it ends as near as a walker can get.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float radius = DefaultRadius)
    {
        corners.Clear();
        corners.Add(from);
        if (UpToDateMap().Pathfinder is { } pathfinder)
        {
            return pathfinder.AppendPath(from, to, radius, corners);
        }

        corners.Add(to);
        return true;
    }

    /// <summary>Finds the walkable point nearest to a given one.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 nearest, float radius = DefaultRadius)
    {
        nearest = point;
        if (UpToDateMap().Grid is not { } grid)
        {
            return true;
        }

        if (IsWalkable(point, radius))
        {
            nearest = point.WithY(grid.FloorHeight);
            return true;
        }

        if (!grid.FindOpenCell(point, radius, maxDistance, out var cell))
        {
            return false;
        }

        nearest = grid.CenterOf(cell);
        return true;
    }

    public static bool IsWalkable(Vector3 point, float radius = DefaultRadius) =>
        UpToDateMap().Grid is not { } grid || grid.ClearanceAt(point) >= NavigationGrid.Needed(radius) - WalkableTolerance;

    /// <summary>Whether a walker can go from one point to the other in a straight line.</summary>
    public static bool IsLineWalkable(Vector3 from, Vector3 to, float radius = DefaultRadius) =>
        UpToDateMap().Grid is not { } grid || grid.IsLineOpen(from, to, radius);

    private static NavigationMap UpToDateMap()
    {
        var world = PhysicsWorld.Current;
        world.Colliders.PlaceInvalid();
        world.Map.Refresh();
        return world.Map;
    }
}
