/*
 * Makes the soldier's fight out of repeated Fight calls: Chase sets the walk, ChooseAttack picks
 * an attack by distance, and Dash takes over while isAttacking is set. A dash passes through a
 * wind-up, a hold and a charge, told apart by the shared flags and time stamps, so it advances
 * only as long as Fight is called. EndDash clears the flags when the charge's time is up or when
 * the soldier dies in mid-dash.
 */
namespace Gloomreach.Character.AI;

/// <summary>The skeleton soldier: a close hit, a ring attack, and from the middle distance a wound-up dash.</summary>
public sealed class EnemyMiniBossSkeletonSoldierAIBehaviour : EnemyKindBehaviour, IEnemySpeedUpgradable
{
    /// <summary>
    /// Its readiness also decides whether a dash may start.
    /// </summary>
    private const WeaponType CloseHit = WeaponType.MiniBossSkeletonSoldierDashAttack;
    private const WeaponType RingAttack = WeaponType.MiniBossSkeletonSoldierAOEAttack;
    private const float PreDashWaitTime = 1f;
    private const float DashRayHeight = 0.4f;
    private const float DashScatter = 2f;
    private const float WallProbeRadius = 1.5f;
    private const float WallProbeLength = 1f;

    public float chaseSpeed = 6f;
    public float restingMovementSpeed = 0.5f;
    public float distanceToAttack = 10f;
    public float distanceForMeleeChasing = 5f;
    public float distanceForMeleeAttack = 2f;
    public required ParticleEffect dashPreparingEffect;
    public required SceneObject dashPerformingEffect;
    public float dashWaitTime = 1.5f;
    public float dashPerformTime = 1.5f;

    /// <summary>The distance covered in one step of the dash.</summary>
    public float dashSpeed = 0.7f;

    /// <summary>What stops the dash.</summary>
    public LayerMask dashLayerMask = LayerMask.Of(Layers.Walls, Layers.Obstacles, Layers.Cover);

    /// <summary>What the ray that starts a dash can hit: the hero and whatever shields it.</summary>
    public LayerMask playerLayerMask = LayerMask.Of(Layers.Hero, Layers.Walls, Layers.Obstacles, Layers.Cover);

    public float playerKnockbackImpulsePower;

    private bool isPreparingDash;
    private float lastDashPreparingTime;
    private float lastPreDashWaitTime;
    private float dashLastPerformTime;

    /// <summary>Whether a dash cycle is running, from its wind-up to the end of its movement.</summary>
    public bool isAttacking { get; private set; }

    /// <summary>Whether the wind-up is over: the soldier holds for a moment and then charges.</summary>
    public bool isPerformingDash { get; private set; }

    public bool hasHitWallDuringTheDash { get; private set; }

    public Vector3 dashFinalPoint { get; private set; }

    /// <summary>
    /// Changes the chase speed alone, the one that Chase walks at. The sum may fall below zero: a
    /// slow of 8 takes 6 to -2, Chase clamps that to a standstill, and giving the 8 back restores
    /// 6.
    /// </summary>
    public void UpgradeMovementSpeed(float movementSpeedModifier, float chaseSpeedModifier) => chaseSpeed += chaseSpeedModifier;

    protected override void Configure(AIUnitConfig config)
    {
        chaseSpeed = config.chaseSpeed;
        restingMovementSpeed = config.restingMovementSpeed;
        distanceToAttack = config.distanceToAttack;
    }

    protected override void Fight(SceneObject target)
    {
        Chase(target);
        ChooseAttack(target);
        if (isAttacking)
        {
            Dash(target);
            Owner.FaceTowards(target.Position);
        }
    }

    protected override void LieDead()
    {
        if (isAttacking)
        {
            EndDash();
        }
    }

    private void Chase(SceneObject target)
    {
        SetMoving(!isAttacking);
        navMeshAgent.Speed = isAttacking ? 0f : MathF.Max(chaseSpeed, 0f);
        if (!isAttacking)
        {
            Owner.FaceTowards(target.Position);
            WalkTo(target.Position);
        }
    }

    /// <summary>
    /// With the default distances it hits below 2, uses the ring from 2 to 5 and beyond 10, and may
    /// begin a dash above 5 and up to 10. It runs during a dash too, so the hit and the ring stay
    /// available then, while a second dash cannot start.
    /// </summary>
    private void ChooseAttack(SceneObject target)
    {
        float distance = DistanceTo(target);
        if (distance < distanceForMeleeAttack)
        {
            SetMoving(false);
            AttackWith(CloseHit, target);
        }
        else if (distance > distanceToAttack || distance <= distanceForMeleeChasing)
        {
            AttackWith(RingAttack, target);
        }
        else if (!isAttacking && aiBehaviour.weaponControlSystem.IsConcreteAttackIsReady(CloseHit)
            && RayMeetsHero(Owner.Position + (Directions.Up * DashRayHeight), Owner.Forward, distanceToAttack, playerLayerMask))
        {
            // Fight reads this flag right afterwards, so the wind-up begins in the same call.
            isAttacking = true;
        }
    }

    /// <summary>
    /// With the default times a dash lasts about 4 seconds: 1.5 of wind-up, 1 of holding and 1.5 of
    /// charging.
    /// </summary>
    private void Dash(SceneObject target)
    {
        if (!isPreparingDash)
        {
            isPreparingDash = true;
            lastDashPreparingTime = Time.Now;
            dashPreparingEffect.Play();
        }

        if (!isPerformingDash)
        {
            if (Time.Now <= lastDashPreparingTime + dashWaitTime)
            {
                // Aims anew on each call of the wind-up, up to 2 off along x and z. The last aim
                // stands for the whole charge, which lets the hero step out of its way.
                dashFinalPoint = target.Position + (new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f)) * DashScatter);
                return;
            }

            isPerformingDash = true;
            lastPreDashWaitTime = Time.Now;
            dashPerformingEffect.SetActive(true);
        }

        if (Time.Now <= lastPreDashWaitTime + PreDashWaitTime)
        {
            // Moves along with the hold, so that the charge's time counts from the end of the
            // hold.
            dashLastPerformTime = Time.Now;
        }
        else if (Time.Now > dashLastPerformTime + dashPerformTime)
        {
            EndDash();
        }
        else
        {
            Charge(target);
        }
    }

    private void Charge(SceneObject target)
    {
        // Once set, this lasts until EndDash: the soldier stays where it is for the rest of the
        // charge but can still land the close hit.
        hasHitWallDuringTheDash |= IsWallInTheWay();
        if (!hasHitWallDuringTheDash)
        {
            AttackWith(RingAttack, target);
            // The step is a fixed length per call, not scaled by elapsed time, and it does not
            // overshoot the final point.
            Owner.Position = Maths.MoveTowards(Owner.Position, dashFinalPoint, dashSpeed);
            if (DistanceTo(target) <= distanceForMeleeAttack)
            {
                target.Find<PlayerKnockbackController>()?.Knockback(playerKnockbackImpulsePower);
            }
        }

        if (DistanceTo(target) < distanceForMeleeAttack)
        {
            AttackWith(CloseHit, target);
        }
    }

    private bool IsWallInTheWay()
    {
        Vector3 chest = Owner.Position + Directions.Up;
        if (Physics.SphereCast(chest, WallProbeRadius, Owner.Forward, out _, WallProbeLength, dashLayerMask))
        {
            return true;
        }

        // The soldier keeps facing a hero who has stepped aside, so the way it travels needs a probe of its own.
        Vector3 travel = (dashFinalPoint - Owner.Position).Flat().Normalized();
        // The ray covers the next step plus the body's radius. At the final point the direction is
        // zero, which leaves nothing to probe.
        return travel != Vector3.Zero && Physics.Raycast(chest, travel, out _, dashSpeed + navMeshAgent.Radius, dashLayerMask);
    }

    /// <summary>
    /// The time stamps and the final point can stay as they are, since the next dash writes them
    /// before it reads them.
    /// </summary>
    private void EndDash()
    {
        isAttacking = false;
        isPreparingDash = false;
        isPerformingDash = false;
        hasHitWallDuringTheDash = false;
        dashPerformingEffect.SetActive(false);
    }
}
