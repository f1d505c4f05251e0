namespace Gloomreach.Character.AI;

/// <summary>A monster that walks towards the hero, holds its ground once it has a clear shot, and fires when in range.</summary>
public abstract class WalkingShooterBehaviour(float defaultStoppingDistance) : EnemyPursuerBehaviour
{
    private const float StoppingDistanceWithoutSight = 2f;
    private const float LaneCheckInterval = 0.25f;

    public float stoppingDistance = defaultStoppingDistance;

    /// <summary>What the sight ray can hit: the hero and whatever hides it.</summary>
    public LayerMask targetLayerMask = LayerMask.Of(Layers.Hero, Layers.Walls, Layers.Obstacles, Layers.Cover);

    /// <summary>When false, the hero always counts as visible.</summary>
    public bool trackObstacles = true;

    /// <summary>
    /// The lane that a shot needs between the unit and the hero: the hero's own, or a wider one where the unit's shots are
    /// wider. A sight ray slips past the edge of a barrel that a shot grazes, so the hero counts as seen only where this lane
    /// is open as well. The unit then holds its ground only where its shots get through and the hero can aim back at it,
    /// and elsewhere walks on until it finds such a place.
    /// </summary>
    public required ShotLane shotLane;

    private DungeonRoomController? room;
    private float laneCheckedAt = float.NegativeInfinity;
    private bool isLaneOpen;

    protected virtual bool FiresOnTheMove => true;

    /// <summary>Rooms call this only on the kinds that declare <see cref="IBetweenRoomTravellable"/>.</summary>
    public void EnterNewRoom(DungeonRoomController roomController) => room = roomController;

    protected override void Configure(AIUnitConfig config)
    {
        base.Configure(config);
        room = EnemyLookups.FindRoomOf(Owner);
        navMeshAgent.StoppingDistance = stoppingDistance;
    }

    protected override void Fight(SceneObject target)
    {
        bool inRoom = EnemyLookups.IsHeroIn(room);
        bool isNear = HasClosedIn(target, stoppingDistance);
        bool hasClearShot = inRoom && CanSee(target, isNear);
        Approach(
            target,
            hasClearShot ? stoppingDistance : StoppingDistanceWithoutSight,
            hold: hasClearShot && isNear);

        if (FiresOnTheMove || !isMoving)
        {
            AttackTarget(target);
        }
    }

    private bool CanSee(SceneObject target, bool isNear)
    {
        if (!trackObstacles)
        {
            return true;
        }

        // Short of its stopping distance the unit walks on whatever the lane, so the lane is only looked at once it is near.
        Vector3 direction = (target.Position - Owner.Position).Normalized();
        return RayMeetsHero(Owner.Position + Directions.Up, direction, distanceToAttack, targetLayerMask)
            && (!isNear || IsLaneOpen(target));
    }

    /// <summary>Looks at the lane as often as the hero's aim looks for a target, and the same way: from the hero.</summary>
    private bool IsLaneOpen(SceneObject target)
    {
        if (Time.Now >= laneCheckedAt + LaneCheckInterval)
        {
            laneCheckedAt = Time.Now;
            isLaneOpen = shotLane.IsOpen(target.Position, Owner.Position);
        }

        return isLaneOpen;
    }
}
