namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow round whatever stands between him and the next waypoint: a pit, a pillar, crates or a turn of the
/// walls. Rooms show one of several patterns, so no waypoint laid before the run can know where the way through one bends.
/// Whenever the hero cannot walk straight to the next waypoint, this goes before it, in the direction of the next turn of the
/// way. A way that is shut it follows only up to a barricade or gate right before the waypoint; otherwise it leaves the arrow
/// to point straight at the waypoint.
/// The way is sought from where the hero stands, and only while the arrow is shown and he is farther from the waypoint than the
/// reach at which the arrow strikes it off: as soon as the straight line to the waypoint is blocked, and again each time he
/// has gone a stride from where it was last sought, never while he stands still. A shut way stops at the same place from any
/// spot of the ground on which it was found, so until something on the ground has changed it is sought from each stride only
/// up to that place; only where that cannot be reached from where he stands, as he is on other ground, is the way to the
/// waypoint sought afresh. While the arrow is hidden nothing is sought, and within its reach of the waypoint this stands aside.
/// </summary>
public sealed class WaypointTurn : Component
{
    /// <summary>A turn nearer than this has been taken.</summary>
    private const float TurnReach = 0.7f;

    /// <summary>Beyond the reach at which the arrow strikes a waypoint off, as only the direction counts.</summary>
    private const float Lead = 3;

    /// <summary>The way is sought again once the hero has gone this far from where it was last sought.</summary>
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

    /// <summary>Where that shut way stopped, on the ground on which it was sought.</summary>
    private Vector3 shutAt;

    /// <summary>Whether it stopped near enough to the goal to lead up to what shuts it.</summary>
    private bool leadsToWhatShutsIt;

    private int nextCorner;

    /// <summary>How many times a way to the waypoint itself has been sought.</summary>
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
            // Standing aside lets the arrow measure the waypoint itself and strike it off, where a turn along the way to it, such
            // as along a shut gate to its middle, would hold it.
            turn = null;
        }
        else
        {
            bool hasGoneAStride = (from - searchedFrom).Flat().Length() > StrideBetweenSearches;
            if (goal != waypoints[0] || (hasGoneAStride && !FollowShutWay(from, radius)))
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

    /// <summary>Seeks the way to the waypoint from where the hero stands, over all the ground that he can walk.</summary>
    private void Search(SceneObject waypoint, Vector3 from, Vector3 to, float radius)
    {
        (goal, searchedFrom, nextCorner) = (waypoint, from, 1);
        Searches++;
        bool isComplete = Navigation.FindPath(from, to, corners, radius);

        // A way that does not even start has found no ground where he stands, so nothing is known about the way on.
        shutInRevision = isComplete || corners.Count == 1 ? null : Navigation.Revision;
        shutAt = corners[^1];
        leadsToWhatShutsIt = (shutAt - to).Flat().Length() <= ShutWayReach;
        if (shutInRevision is not null && !leadsToWhatShutsIt)
        {
            corners.RemoveRange(1, corners.Count - 1);
        }
    }

    /// <summary>
    /// Seeks a way that was found shut, on the same walking map, again from where the hero stands, but only up to where it
    /// stopped; returns false if it is not known to be shut or if that place cannot be reached from here.
    /// </summary>
    private bool FollowShutWay(Vector3 from, float radius)
    {
        if (shutInRevision != Navigation.Revision)
        {
            return false;
        }

        (searchedFrom, nextCorner) = (from, 1);
        if (!Navigation.FindPath(from, shutAt, corners, radius))
        {
            return false;
        }

        if (!leadsToWhatShutsIt)
        {
            corners.RemoveRange(1, corners.Count - 1);
        }

        return true;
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
