namespace Gloomreach.Character.AI;

/// <summary>How one kind of monster moves and attacks: every step it acts on the state of the unit's state machine.</summary>
public abstract class EnemyKindBehaviour : Component
{
    private const float Gravity = 9.81f;
    private const float RotationSpeed = 5f;

    /// <summary>Whether the unit is walking; its animation and its footsteps follow this.</summary>
    public bool isMoving { get; private set; }

    protected AIBehaviour aiBehaviour { get; private set; } = null!;

    protected NavigationAgent navMeshAgent => aiBehaviour.navMeshAgent;

    protected sealed override void OnCreate()
    {
        aiBehaviour = Get<AIBehaviour>();
        Configure(EnemyLookups.AIConfigOf(Get<UnitElement>().UnitType));
    }

    protected sealed override void OnStep()
    {
        if (GameStatusKeeper.IsSessionPaused)
        {
            return;
        }

        BeginStep();
        switch (aiBehaviour.State)
        {
            case AIState.Patrol:
                Patrol();
                break;
            case AIState.Fighting when aiBehaviour.IsAlive && aiBehaviour.target.Exists():
                // A weapon that answers a hit needs its aim before the unit has come close enough to attack.
                aiBehaviour.weaponControlSystem.Target ??= aiBehaviour.target.Find<LifeHandler>();
                Fight(aiBehaviour.target);
                break;
            case AIState.Fighting:
                SetMoving(false);
                break;
            case AIState.Stunned:
                StayStunned();
                break;
            case AIState.Dead:
                LieDead();
                break;
        }
    }

    /// <summary>Takes the unit's tuning from its row of the AI table, at creation.</summary>
    protected abstract void Configure(AIUnitConfig config);

    /// <summary>Runs in every unpaused step, before the state is looked at.</summary>
    protected virtual void BeginStep()
    {
    }

    protected virtual void Patrol()
    {
        if (!aiBehaviour.target.Exists())
        {
            SetMoving(false);
        }
    }

    protected abstract void Fight(SceneObject target);

    protected virtual void StayStunned()
    {
        SetMoving(false);
        WalkTo(Owner.Position);
    }

    protected virtual void LieDead()
    {
    }

    protected void SetMoving(bool moving)
    {
        isMoving = moving;
        aiBehaviour.animationController.isMoving = moving;
    }

    /// <summary>Gives the agent a destination, unless it is off, as it is during a knockback.</summary>
    protected void WalkTo(Vector3 destination)
    {
        if (navMeshAgent.Enabled)
        {
            navMeshAgent.Destination = destination;
        }
    }

    protected float DistanceTo(SceneObject target) => DistanceDataHelper.GetDistance(Owner, target, false);

    /// <summary>Turns one step's worth of the way towards the target.</summary>
    protected void TurnTowards(SceneObject target)
    {
        Vector3 offset = (target.Position - Owner.Position).Flat();
        if (offset != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Rotations.Look(offset), RotationSpeed * Time.Step);
        }
    }

    protected void PressToGround() => aiBehaviour.rbody.AddForce(Directions.Down * (Gravity * aiBehaviour.rbody.Mass));

    /// <summary>Asks every weapon to attack a target within the range; each decides by its own readiness.</summary>
    protected void AttackWithin(float range, SceneObject target)
    {
        if (DistanceTo(target) <= range)
        {
            aiBehaviour.weaponControlSystem.Attack(target, WeaponAttackTriggerType.Default);
        }
    }

    protected void AttackWith(WeaponType weaponType, SceneObject target)
    {
        aiBehaviour.weaponControlSystem.ConcreteAttack(target, weaponType, WeaponAttackTriggerType.Default);
    }

    /// <summary>Whether the first thing that a ray meets is the hero.</summary>
    protected static bool RayMeetsHero(Vector3 origin, Vector3 direction, float length, LayerMask mask)
    {
        return Physics.Raycast(origin, direction, out RaycastHit hit, length, mask) && hit.Collider.Owner.Tag == Tags.Player;
    }
}
