namespace Gloomreach.Character.AI;

/// <summary>A monster that chases the hero in bursts, rests between them and strikes whenever it is within reach.</summary>
public abstract class MeleeChaserBehaviour : EnemyPursuerBehaviour, IEnemySpeedUpgradable
{
    public float distanceToStartChasing = 7f;

    private float lastRestTime;
    private float lastChaseTime;

    protected MeleeChaserBehaviour() => distanceToAttack = 1f;

    public bool isResting { get; private set; }

    /// <summary>Whether each unit draws a pace and rhythm of its own, so that a pack does not move in step.</summary>
    protected virtual bool HasOwnRhythm => true;

    /// <summary>Whether the creeping of a rest counts as walking.</summary>
    protected virtual bool WalksWhileResting => false;

    protected override void Configure(AIUnitConfig config)
    {
        base.Configure(config);
        distanceToStartChasing = config.distanceToStartChasing;

        float firstBurstOffset = 0f;
        if (HasOwnRhythm)
        {
            aiBehaviour.animationController.RandomizeWalkSpeedAnimation();
            chaseTime += Rng.Range(-0.5f, 1.5f);
            restTime += Rng.Range(-1f, 1f);
            firstBurstOffset = Rng.Range(-1f, 0.5f);
        }

        lastChaseTime = Time.Now + chaseTime + config.idleTimeOnStartFight + firstBurstOffset;
    }

    protected override void Patrol()
    {
        lastChaseTime = Time.Now + chaseTime;
        base.Patrol();
    }

    protected override void Fight(SceneObject target)
    {
        ChaseTarget(target);
        AttackTarget(target);
        SetMoving(navMeshAgent.Speed > 0f && (WalksWhileResting || !isResting));
    }

    private void ChaseTarget(SceneObject target)
    {
        TurnTowards(target);
        WalkTo(target.Position);
        if (!GameStatusKeeper.IsArenaMode && Time.Now >= lastChaseTime + chaseTime)
        {
            Rest();
        }
        else
        {
            SetSpeed(DistanceTo(target) <= distanceToStartChasing ? chaseSpeed : movementSpeed);
        }

        PressToGround();
    }

    private void Rest()
    {
        SetSpeed(restingMovementSpeed);
        if (!isResting)
        {
            isResting = true;
            lastRestTime = Time.Now + Rng.Range(0f, 1f);
        }

        if (Time.Now > lastRestTime + restTime)
        {
            isResting = false;
            lastChaseTime = Time.Now + Rng.Range(-0.5f, 2f);
        }
    }
}
