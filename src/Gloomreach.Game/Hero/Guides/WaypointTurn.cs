namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow round whatever stands between him and the next waypoint: a pit, a pillar, crates or a closed gate.
/// Rooms show one of several patterns, so no waypoint laid before the run can know where the way through one bends. Whenever
/// the hero cannot walk straight to the next waypoint, this goes before it, in the direction of the first turn of the way.
/// </summary>
public sealed class WaypointTurn : Component
{
    /// <summary>A turn nearer than this has been taken.</summary>
    private const float TurnReach = 0.7f;

    /// <summary>Beyond the reach at which the arrow strikes a waypoint off, as only the direction counts.</summary>
    private const float Lead = 3;

    /// <summary>The way is sought again once the hero has gone this far, or the next waypoint has changed.</summary>
    private const float StrideBetweenSearches = 0.5f;

    private readonly List<Vector3> corners = [];
    private SceneObject? goal;
    private Vector3 searchedFrom;
    private Vector3 heading;

    protected override void OnStep()
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        waypoints.Remove(Owner);
        if (GameManager.Instance.Player is not { IsActive: true } hero || waypoints.Count == 0)
        {
            return;
        }

        // The hero's own girth, so that the way only leads where he fits through.
        float radius = hero.Get<CapsuleCollider>().Radius;
        Vector3 from = hero.Position;
        Vector3 to = waypoints[0].Position.WithY(from.Y);
        if (Navigation.IsLineWalkable(from, to, radius))
        {
            goal = null;
            return;
        }

        if (goal != waypoints[0] || (from - searchedFrom).Flat().Length() > StrideBetweenSearches)
        {
            (goal, searchedFrom) = (waypoints[0], from);
            heading = (FirstTurn(from, to, radius) - from).Flat().Normalized();
        }

        Owner.Position = from + (heading * Lead);
        waypoints.Insert(0, Owner);
    }

    protected override void OnDisable() => GameManager.InstanceOrNull?.navigationPoints.Remove(Owner);

    private Vector3 FirstTurn(Vector3 from, Vector3 to, float radius)
    {
        Navigation.FindPath(from, to, corners, radius);
        for (int index = 1; index < corners.Count; index++)
        {
            if ((corners[index] - from).Flat().Length() > TurnReach)
            {
                return corners[index];
            }
        }

        return to;
    }
}
