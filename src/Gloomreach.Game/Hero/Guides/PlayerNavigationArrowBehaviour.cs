namespace Gloomreach.Character;

/// <summary>Points from the hero to the layout's next waypoint between fights. Its first child is the visible arrow.</summary>
public sealed class PlayerNavigationArrowBehaviour : Component
{
    public float distanceToRemoveWaypoint = 2;

    private SceneObject arrowObject = null!;

    /// <summary>Whether the hero can see it: between fights, and until the last waypoint has been reached.</summary>
    public bool IsShown => IsRunning && arrowObject.IsActive;

    protected override void OnCreate()
    {
        arrowObject = Owner.Children[0];
        Listen(DungeonManager.Instance.OnEnteredNewRoom, _ => arrowObject.SetActive(false));
        Listen(DungeonManager.Instance.OnRoomCleared, _ => arrowObject.SetActive(true));
    }

    // In the step, where the hero turns: the two turns are then smoothed alike and the arrow holds still.
    protected override void OnStep()
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        if (waypoints.Count > 0)
        {
            Vector3 waypoint = waypoints[0].Position;
            Owner.FaceTowards(waypoint);
            if (Vector3.Distance(Owner.Ancestor(1).Position, waypoint) < distanceToRemoveWaypoint)
            {
                waypoints.RemoveAt(0);
            }
        }

        if (waypoints.Count == 0)
        {
            Owner.SetActive(false);
        }
    }
}
