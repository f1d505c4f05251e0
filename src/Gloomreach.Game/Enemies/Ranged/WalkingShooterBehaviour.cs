namespace Gloomreach.Character.AI;

/// <summary>A monster that walks towards the hero, holds its ground once it has a clear shot, and fires when in range.</summary>
public abstract class WalkingShooterBehaviour(float defaultStoppingDistance) : EnemyPursuerBehaviour
{
    private const float StoppingDistanceWithoutSight = 2f;

    public float stoppingDistance = defaultStoppingDistance;

    /// <summary>What the sight ray can hit: the hero and whatever hides it.</summary>
    public LayerMask targetLayerMask = LayerMask.Of(Layers.Hero, Layers.Walls, Layers.Obstacles, Layers.Cover);

    /// <summary>When false, the hero always counts as visible.</summary>
    public bool trackObstacles = true;

    private DungeonRoomController? room;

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
        bool hasClearShot = inRoom && CanSee(target);
        Approach(
            target,
            hasClearShot ? stoppingDistance : StoppingDistanceWithoutSight,
            hold: hasClearShot && HasClosedIn(target, stoppingDistance));

        if (FiresOnTheMove || !isMoving)
        {
            AttackTarget(target);
        }
    }

    private bool CanSee(SceneObject target)
    {
        Vector3 direction = (target.Position - Owner.Position).Normalized();
        return !trackObstacles || RayMeetsHero(Owner.Position + Directions.Up, direction, distanceToAttack, targetLayerMask);
    }
}
