namespace Gloomreach.Character.AI;

/// <summary>A kind of monster that takes the whole set of speeds and times from the AI table.</summary>
public abstract class EnemyPursuerBehaviour : EnemyKindBehaviour
{
    private const float ArrivalMargin = 0.05f;

    public float movementSpeed = 4f;
    public float chaseSpeed = 6f;
    public float restingMovementSpeed = 0.5f;
    public float chaseTime = 4f;
    public float restTime = 2f;
    public float distanceToAttack = 10f;

    /// <summary>Effects reach this only on the kinds that declare <see cref="IEnemySpeedUpgradable"/>.</summary>
    public void UpgradeMovementSpeed(float movementSpeedModifier, float chaseSpeedModifier)
    {
        movementSpeed += movementSpeedModifier;
        chaseSpeed += chaseSpeedModifier;
    }

    protected override void Configure(AIUnitConfig config)
    {
        movementSpeed = config.movementSpeed;
        chaseSpeed = config.chaseSpeed;
        restingMovementSpeed = config.restingMovementSpeed;
        chaseTime = config.chaseTime;
        restTime = config.restTime;
        distanceToAttack = config.distanceToAttack;
    }

    protected void AttackTarget(SceneObject target) => AttackWithin(distanceToAttack, target);

    /// <summary>Sets the agent's speed; a strong slow stops the unit rather than sending it backwards.</summary>
    protected void SetSpeed(float speed) => navMeshAgent.Speed = MathF.Max(speed, 0f);

    /// <summary>
    /// Whether the unit is as near as it means to go. Its agent comes to rest a hair short of that, never within it.
    /// </summary>
    protected bool HasClosedIn(SceneObject target, float stoppingDistance) =>
        DistanceTo(target) < stoppingDistance + ArrivalMargin;

    /// <summary>Faces the target and runs after it, or stands when told to hold.</summary>
    protected void Approach(SceneObject target, float stoppingDistance, bool hold)
    {
        Owner.FaceTowards(target.Position);
        WalkTo(target.Position);
        navMeshAgent.StoppingDistance = stoppingDistance;
        SetSpeed(hold ? 0f : chaseSpeed);
        SetMoving(navMeshAgent.Speed > 0f);
        if (!hold)
        {
            PressToGround();
        }
    }
}
