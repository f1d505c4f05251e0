/*
 * SetDestinationTapPoint gives the point to the navigation agent, shows a marker there and raises
 * OnMove. From then on OnFrame keeps the hero facing the point until he is within half a unit of
 * it or is blocked, and ReachDestinationPoint then clears the walk. The agent's speed follows
 * OnChangeMoveSpeed.
 */
namespace Gloomreach.Character;

/// <summary>Walks the hero to a given point along the navigation grid, as an alternative to the joystick.</summary>
public sealed class PlayerTapMovementBehaviour : Component
{
    private const float ArrivalDistance = 0.5f;

    private NavigationAgent agent = null!;
    private PlayerMovementBehaviour movementBehaviour = null!;
    private SceneObject? tapPointMarker;
    private Vector3 destinationTapPoint;
    private bool isDestinationTapPointSet;

    public void SetDestinationTapPoint(Vector3 point)
    {
        // A point given while the hero is blocked is dropped, not kept for later.
        if (movementBehaviour.BlockMovement)
        {
            return;
        }

        destinationTapPoint = point;
        isDestinationTapPointSet = true;
        agent.Destination = point;
        // One marker is created on first use and then moved about; without a prefab the walk goes
        // on unmarked.
        tapPointMarker ??= SettingsManager.Instance.character.tapPointMarkerPrefab?.Instantiate();
        if (tapPointMarker is not null)
        {
            tapPointMarker.Position = point + Directions.Up;
            tapPointMarker.SetActive(true);
        }

        movementBehaviour.OnMove.Raise();
    }

    /// <summary>
    /// Ends the walk whether or not the point was reached, as a block or a teleport also leads
    /// here. A teleport raises OnStopMove even if no walk was under way.
    /// </summary>
    public void ReachDestinationPoint()
    {
        isDestinationTapPointSet = false;
        agent.ResetPath();
        tapPointMarker?.SetActive(false);
        movementBehaviour.IsMoving = false;
        movementBehaviour.OnStopMove.Raise();
    }

    public void MoveToPoint()
    {
        movementBehaviour.IsMoving = true;
        Owner.FaceTowards(destinationTapPoint);
    }

    protected override void OnCreate()
    {
        agent = Get<NavigationAgent>();
        agent.Enabled = true;
        movementBehaviour = Get<PlayerMovementBehaviour>();
        Listen(movementBehaviour.OnChangeMoveSpeed, speed => agent.Speed = speed);
        Listen(movementBehaviour.OnTeleport, ReachDestinationPoint);
    }

    protected override void OnFrame()
    {
        if (!isDestinationTapPointSet)
        {
            return;
        }

        if (movementBehaviour.BlockMovement || Vector3.Distance(Owner.Position, destinationTapPoint) <= ArrivalDistance)
        {
            ReachDestinationPoint();
        }
        else
        {
            MoveToPoint();
        }
    }
}
