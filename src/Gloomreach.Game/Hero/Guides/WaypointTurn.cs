namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow round whatever stands between him and the next waypoint: a pit, a pillar, crates or a turn of the
/// walls. Rooms show one of several patterns, so no waypoint laid before the run can know where the way through one bends.
/// Whenever the hero cannot walk straight to the next waypoint, this goes before it, in the direction of the next turn of the
/// way. A way that is shut it follows only up to a barricade or gate right before the waypoint; otherwise it leaves the arrow
/// to point straight at the waypoint, and seeks no way there again until something on the ground has changed. It seeks nothing
/// while the arrow is hidden, and stands aside once the hero is near enough for the arrow to strike the waypoint off.
/// </summary>
public sealed class WaypointTurn : Component
{
    /// <summary>A turn nearer than this has been taken.</summary>
    private const float TurnReach = 0.7f;

    /// <summary>Beyond the reach at which the arrow strikes a waypoint off, as only the direction counts.</summary>
    private const float Lead = 3;

    /// <summary>The way is sought again once the hero has gone this far, or the next waypoint has changed.</summary>
    private const float StrideBetweenSearches = 0.5f;

    /// <summary>
    /// A way that stops this near short of its waypoint leads up to whatever shuts it, a barricade to shoot down or a gate to
    /// open. One that stops farther off leads only to some other place that happens to lie near it.
    /// </summary>
    private const float ShutWayReach = 4;

    private readonly List<Vector3> corners = [];
    private PlayerNavigationArrowBehaviour? arrow;
    private SceneObject? goal;
    private Vector3 searchedFrom;

    /// <summary>The revision of the walking map in which the way to the goal was last found shut, if it was.</summary>
    private int? shutInRevision;

    private int nextCorner;

    /// <summary>How many times the way has been sought.</summary>
    public int Searches { get; private set; }

    protected override void OnStep()
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        waypoints.Remove(Owner);
        if (GameManager.Instance.Player is not { IsActive: true } hero || waypoints.Count == 0 || ArrowOf(hero) is not { } guide)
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

        Vector3? turn;
        if (!guide.IsShown)
        {
            // Nobody sees the way in a fight, so none is sought; but a hero who fights beside a door that is still shut, or
            // an exit that is still closed, has not reached it.
            turn = to;
        }
        else if (Vector3.Distance(from, waypoints[0].Position) < guide.distanceToRemoveWaypoint)
        {
            // Standing aside lets the arrow measure the waypoint itself and strike it off.
            turn = null;
        }
        else
        {
            bool hasGoneAStride = (from - searchedFrom).Flat().Length() > StrideBetweenSearches;
            if (goal != waypoints[0] || (hasGoneAStride && shutInRevision != Navigation.Revision))
            {
                Search(waypoints[0], from, to, radius);
            }

            turn = NextTurn(from);
        }

        if (turn is { } point)
        {
            Owner.Position = from + ((point - from).Flat().Normalized() * Lead);
            waypoints.Insert(0, Owner);
        }
    }

    protected override void OnDisable() => GameManager.InstanceOrNull?.navigationPoints.Remove(Owner);

    private PlayerNavigationArrowBehaviour? ArrowOf(SceneObject hero)
    {
        if (arrow?.Owner.Parent != hero)
        {
            arrow = hero.FindInChildren<PlayerNavigationArrowBehaviour>(includeInactive: true);
        }

        return arrow;
    }

    private void Search(SceneObject waypoint, Vector3 from, Vector3 to, float radius)
    {
        (goal, searchedFrom, nextCorner) = (waypoint, from, 1);
        Searches++;
        shutInRevision = Navigation.FindPath(from, to, corners, radius) ? null : Navigation.Revision;
        if (shutInRevision is not null && (corners[^1] - to).Flat().Length() > ShutWayReach)
        {
            corners.RemoveRange(1, corners.Count - 1);
        }
    }

    /// <summary>The next corner of the way found that the hero has not yet come to, if any is left.</summary>
    private Vector3? NextTurn(Vector3 from)
    {
        while (nextCorner < corners.Count && (corners[nextCorner] - from).Flat().Length() <= TurnReach)
        {
            nextCorner++;
        }

        return nextCorner < corners.Count ? corners[nextCorner] : null;
    }
}
