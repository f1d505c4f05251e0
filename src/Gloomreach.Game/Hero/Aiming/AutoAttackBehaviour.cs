namespace Gloomreach.Character;

/// <summary>Aims for the hero or a summon: picks the nearest enemy in sight, and fires once the hero has stood still.</summary>
public abstract class AutoAttackBehaviour : Component
{
    public bool disableAttack;

    /// <summary>What the line of sight can meet: the enemies, and whatever hides them.</summary>
    public LayerMask trackLayerMask;

    /// <summary>An enemy in sight that no shot can reach counts as hidden.</summary>
    public required ShotLane shotLane;

    private float lastDistanceRecalculateTime;
    private float distanceToAttack;
    private float delayBeforeShotOnStopMoving;
    private float lastTimeDelayBeforeShotOnStopMoving;

    public LifeHandler? target { get; private set; }

    protected WeaponControlSystem weaponControlSystem { get; private set; } = null!;

    protected PlayerMovementBehaviour playerMovementBehaviour { get; private set; } = null!;

    protected DungeonManager dungeonManager { get; private set; } = null!;

    protected SettingsManager settingsManager { get; private set; } = null!;

    /// <summary>Seconds for which a target is kept before the next search.</summary>
    protected abstract float distanceRecalculateTime { get; }

    /// <summary>Whether the hero is doing something that rules out shooting.</summary>
    protected virtual bool IsHeroBusy => playerMovementBehaviour.IsMoving;

    public void OnPlayerMove() => lastDistanceRecalculateTime = float.NegativeInfinity;

    public virtual void OnEnteredNewRoom(int roomID)
    {
        if (!GameStatusKeeper.IsNonStopMode)
        {
            dungeonManager.enemies.Clear();
            JoinFightWithRoom(roomID);
        }
    }

    public virtual void FindNearestTarget()
    {
        if (target is not null && Time.Now <= lastDistanceRecalculateTime + distanceRecalculateTime)
        {
            return;
        }

        lastDistanceRecalculateTime = Time.Now;
        float best = float.MaxValue;
        foreach (SceneObject enemy in dungeonManager.enemies)
        {
            float distance = DistanceDataHelper.GetDistance(enemy, Owner, skipYAxis: false);
            if (distance >= best || enemy.Find<IHiddenMonster>() is { isHiding: true })
            {
                continue;
            }

            bool? isInSight = SightOf(enemy, distance);
            if (isInSight is null)
            {
                continue;
            }

            if (isInSight.Value)
            {
                target = enemy.Find<LifeHandler>();
                best = distance;
            }
            else if (target?.Owner == enemy)
            {
                target = null;
            }
        }
    }

    protected override void OnCreate()
    {
        weaponControlSystem = Get<WeaponControlSystem>();
        playerMovementBehaviour = Find<PlayerMovementBehaviour>() ?? GameManager.Instance.Player!.Get<PlayerMovementBehaviour>();
        dungeonManager = DungeonManager.Instance;
        settingsManager = SettingsManager.Instance;
        distanceToAttack = settingsManager.character.distanceToAttack;
        delayBeforeShotOnStopMoving = settingsManager.character.delayBeforeShotOnStopMoving;
        Listen(dungeonManager.OnEnteredNewRoom, OnEnteredNewRoom);
        Listen(playerMovementBehaviour.OnMove, OnPlayerMove);
    }

    protected override void OnStep()
    {
        if (!Gameplay.IsHalted && !disableAttack)
        {
            Fight();
        }
    }

    protected virtual void Fight()
    {
        dungeonManager.enemies.RemoveAll(static enemy => !enemy.Exists() || enemy.Find<LifeHandler>() is { IsAlive: false });
        if (!target.Exists() || !target.IsAlive || !dungeonManager.IsInFight)
        {
            target = null;
        }

        FindNearestTarget();
        if (IsHeroBusy)
        {
            lastTimeDelayBeforeShotOnStopMoving = Time.Now;
        }
        else if (target is not null)
        {
            Engage(target.Owner);
        }
    }

    protected abstract (Vector3 Origin, Vector3 Direction) LineOfSightTo(Vector3 enemyPosition);

    /// <summary>Whether an enemy can be shot, or null when the line of sight meets nothing at all.</summary>
    private bool? SightOf(SceneObject enemy, float distance)
    {
        (Vector3 origin, Vector3 direction) = LineOfSightTo(enemy.Position);

        // An enemy that stands in the shooter's own body cannot be hidden, and a ray from within it would never meet it.
        if (Physics.OverlapSphere(origin, 0, trackLayerMask).Exists(collider => collider.Owner == enemy))
        {
            return true;
        }

        if (!Physics.Raycast(origin, direction.Normalized(), out RaycastHit hit, 2 * distance, trackLayerMask))
        {
            return null;
        }

        return hit.Collider.Owner.Tag == Tags.Enemy && shotLane.IsOpen(Owner.Position, enemy.Position);
    }

    protected void JoinFightWithRoom(int roomID)
    {
        foreach (SceneObject enemy in dungeonManager.GetRoomByID(roomID).GetEnemiesList())
        {
            if (!dungeonManager.enemies.Contains(enemy))
            {
                dungeonManager.enemies.Add(enemy);
            }
        }
    }

    private void Engage(SceneObject enemy)
    {
        Owner.FaceTowards(enemy.Position);
        bool isInRange = !settingsManager.character.UseAttackDistance
            || DistanceDataHelper.GetDistance(enemy, Owner, skipYAxis: false) <= distanceToAttack;
        if (isInRange && Time.Now >= lastTimeDelayBeforeShotOnStopMoving + delayBeforeShotOnStopMoving)
        {
            weaponControlSystem.AwaitAttack(enemy, WeaponAttackTriggerType.Default);
        }
    }
}
