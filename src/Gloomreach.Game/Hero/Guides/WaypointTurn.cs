namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow round whatever stands between him and the next waypoint: a pit, a pillar, crates or a closed gate.
/// Rooms show one of several patterns, so no waypoint laid before the run can know where the way through one bends. Whenever
/// the hero cannot walk straight to the next waypoint, this goes before it, in the direction of the first turn of the way.
/// </summary>
public sealed class WaypointTurn : Component
{
    /// <summary>The hero's own, so that the way fits him through where he can pass.</summary>
    private const float HeroRadius = 0.5f;

    /// <summary>A turn nearer than this has been taken.</summary>
    private const float TurnReach = 0.7f;

    /// <summary>Beyond the reach at which the arrow strikes a waypoint off, as only the direction counts.</summary>
    private const float Lead = 3;

    private const float SecondsBetweenSearches = 0.2f;

    private readonly List<Vector3> corners = [];
    private SceneObject? goal;
    private Vector3 heading;
    private float searchDue;

    protected override void OnStep()
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        waypoints.Remove(Owner);
        if (GameManager.Instance.Player is not { IsActive: true } hero || waypoints.Count == 0)
        {
            return;
        }

        Vector3 from = hero.Position;
        Vector3 to = waypoints[0].Position.WithY(from.Y);
        if (Navigation.IsLineWalkable(from, to, HeroRadius))
        {
            goal = null;
            return;
        }

        if (goal != waypoints[0] || Time.Now >= searchDue)
        {
            (goal, searchDue) = (waypoints[0], Time.Now + SecondsBetweenSearches);
            Navigation.FindPath(from, to, corners, HeroRadius);
            Vector3 turn = corners.Skip(1).FirstOrDefault(corner => (corner - from).Flat().Length() > TurnReach, to);
            heading = (turn - from).Flat().Normalized();
        }

        Owner.Position = from + (heading * Lead);
        waypoints.Insert(0, Owner);
    }

    protected override void OnDisable() => GameManager.InstanceOrNull?.navigationPoints.Remove(Owner);
}
