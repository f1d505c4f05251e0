/*
 * Moves a shot and decides at each collision whether it flies on. Init, called by the controller,
 * sets the limits and the velocity; OnStep adds up the path flown, and OnCollisionEnter sends the
 * hit to HitUnit or HitSolid, whose answer either keeps the shot alive or leads to Expire. Damage
 * and the critical flag live in the controller's launch data, which ricochets and bounces change
 * for the hits that follow. After Expire, IsSpent keeps later collisions from doing anything.
 */
namespace Gloomreach.Projectile;

/// <summary>Flies a shot in a straight line and settles what it hits: damage, ricochet, bounce or its end.</summary>
public class ProjectilePhysicsBehaviour : Component
{
    /// <summary>Seconds that the effect of an impact stays in the scene.</summary>
    public const float HitEffectLifeTime = 2;

    private const float FlightEffectLifeTime = 1;
    private const float RearmDelay = 0.1f;
    private const int ricoshetCount = 1;

    public required RigidBody rbody;
    public required ProjectileController projectile;
    public float damageRicoshetReduceModifier = 0.3f;
    public LayerMask targetRicoshetLayerMask;
    public float ricoshetDistance = 4;

    /// <summary>Whether hit effects show at the thing hit, rather than where the shot is.</summary>
    public bool instantiateHitEffect;
    public Template? hitEffect;
    public Template? obstacleHitEffect;
    public SceneObject? flightEffect;

    private Collider shape = null!;
    private bool canBounce;
    private bool canRicoshet;
    private int bounceCount = 1;
    private int currentBounceCount;
    private int currentRicoshetCount;
    private float flyMaxDistance;
    private float currentFlightDistance;
    private Vector3 lastPosition;

    /// <summary>Raised with the unit that was just damaged.</summary>
    public Signal<SceneObject> OnHitTarget { get; } = new();

    public int obstaclePenetrationParameter { get; protected set; }

    /// <summary>Whether the shot has ended and only waits to be removed with the end of the frame.</summary>
    protected bool IsSpent { get; private set; }

    /// <summary>
    /// Needs the controller's speed to be set already. Setting lastPosition here keeps the way from
    /// the scene's origin to the launch point out of the flight distance.
    /// </summary>
    public virtual void Init(ProjectileConfig config, bool canBounce, bool canRicoshet, float additionalSpeed)
    {
        this.canBounce = canBounce;
        this.canRicoshet = canRicoshet;
        bounceCount = config.bounceCount;
        obstaclePenetrationParameter = config.obstaclePenetrationParameter;
        flyMaxDistance = config.flyMaxDistance;
        lastPosition = Owner.Position;
        rbody.Velocity = Owner.Forward * (projectile.speed + additionalSpeed);
    }

    /// <summary>
    /// A race without an entry adds 0: with 20 damage and 5 extra against one race, that race takes
    /// 25 and the others 20.
    /// </summary>
    public int CalculateFinalDamage(UnitElement target) =>
        projectile.initData.damage + projectile.initData.additionalDamageToRaces.GetValueOrDefault(target.RaceType);

    /// <summary>
    /// The cut is rounded toward zero, so 25 damage at 0.3 loses 7 and leaves 18, while 3 damage
    /// loses nothing. The change stays in the launch data for later hits.
    /// </summary>
    public void DecreaseDamageOnRicoshet()
    {
        projectile.initData.damage -= (int)(damageRicoshetReduceModifier * projectile.initData.damage);
        projectile.initData.isCrit = false;
    }

    /// <summary>
    /// With a bounceCount of 2, the first two obstacles turn the shot and the third ends it.
    /// </summary>
    public bool CanBounceFromObstacle() => canBounce && currentBounceCount < bounceCount;

    /// <summary>
    /// Sends the shot back against its facing, at the controller's speed without the launch's
    /// additional speed. It doesn't check the limit, so call CanBounceFromObstacle first.
    /// </summary>
    public void BounceFromObstacle()
    {
        CountBounce();
        Redirect(-Owner.Forward * projectile.speed);
    }

    public void PlayObstacleHitEffect() =>
        PlayEffect(hitEffect, instantiateHitEffect ? Owner.Position + Directions.Up : Owner.Position);

    /// <summary>Leaves the trail behind to fade on its own.</summary>
    public void DestroyFlightEffectWithDelay()
    {
        if (flightEffect is { } trail)
        {
            // Clearing the field first makes a second call do nothing; the trail is detached so
            // that it outlives the shot's object.
            flightEffect = null;
            trail.SetParent(null);
            trail.Find<ParticleEffect>()?.Stop();
            trail.Destroy(FlightEffectLifeTime);
        }
    }

    /// <summary>Ends the shot. It turns harmless at once, since a slow frame runs more steps before the object goes.</summary>
    public void Expire()
    {
        IsSpent = true;
        shape.Enabled = false;
        rbody.Velocity = Vector3.Zero;
        DestroyFlightEffectWithDelay();
        Owner.Destroy();
    }

    protected override void OnCreate() => shape = Get<Collider>();

    protected override void OnStep()
    {
        // Sums the path step by step, so 6 units out and 6 back after a bounce count as 12, not 0.
        currentFlightDistance += Vector3.Distance(Owner.Position, lastPosition);
        lastPosition = Owner.Position;
        if (!IsSpent && flyMaxDistance <= currentFlightDistance)
        {
            Expire();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsSpent)
        {
            return;
        }

        LifeHandler? victim = collision.Other.Find<LifeHandler>();
        // Played before the hit is settled, since settling it may destroy the obstacle whose
        // position the effect uses.
        PlayHitEffect(collision, victim is not null);
        bool fliesOn = victim is null ? HitSolid(collision.Other) : HitUnit(victim, collision.Collider);
        if (!fliesOn)
        {
            Expire();
        }
    }

    protected void DealDamage(LifeHandler victim)
    {
        int damage = CalculateFinalDamage(victim.Owner.Get<UnitElement>());
        victim.TakeDamage(damage, projectile.damageType, projectile.initData.isCrit, isTouchDamage: false, canBeIgnored: false);
        OnHitTarget.Raise(victim.Owner);
    }

    private static void PlayEffect(Template? effect, Vector3 position) =>
        effect?.Instantiate(position, Quaternion.Identity).Destroy(HitEffectLifeTime);

    private void PlayHitEffect(Collision collision, bool isUnit)
    {
        if (hitEffect is null)
        {
            return;
        }

        if (!instantiateHitEffect)
        {
            PlayEffect(hitEffect, Owner.Position);
        }
        else if (isUnit)
        {
            PlayEffect(hitEffect, collision.Point + Directions.Up);
        }
        else
        {
            PlayEffect(obstacleHitEffect, collision.Other.Position + Directions.Up);
        }
    }

    private bool HitUnit(LifeHandler victim, Collider hitCollider)
    {
        if (victim.Owner.Get<UnitElement>().IsEnemy)
        {
            IngameUIManager.InstanceOrNull?.comboTrackerView.OnEnemyGotHit();
        }

        // Goes before the ricochet, which lowers the damage: this unit takes the full amount.
        DealDamage(victim);
        // TryRicoshet must stay last in the chain, because it spends the ricochet and cuts the
        // damage as soon as it runs.
        return canRicoshet && currentRicoshetCount < ricoshetCount && TryRicoshet(hitCollider);
    }

    private bool HitSolid(SceneObject solid)
    {
        solid.Find<ObstacleDestructionController>()?.DestroyOnHit();
        if (!CanBounceFromObstacle())
        {
            return false;
        }

        CountBounce();
        // Keeps the velocity the body has now and only turns the shot to face along it.
        Redirect(rbody.Velocity);
        return true;
    }

    private bool TryRicoshet(Collider hitCollider)
    {
        currentRicoshetCount++;
        DecreaseDamageOnRicoshet();
        Vector3 position = Owner.Position;
        // The collider just hit is left out. With no other in range MinBy yields null and the shot
        // ends.
        Collider? nearest = Physics.OverlapSphere(position, ricoshetDistance, targetRicoshetLayerMask)
            .Where(candidate => candidate != hitCollider)
            .MinBy(candidate => Vector3.DistanceSquared(candidate.Owner.Position, position));
        if (nearest is null)
        {
            return false;
        }

        // Harmless for a moment, to get clear of the unit just hit.
        shape.Enabled = false;
        // IsSpent is read when the delay is over, so a shot that expired meanwhile isn't armed
        // again.
        After(RearmDelay, () => shape.Enabled = !IsSpent);
        Redirect((nearest.Owner.Position - position).Normalized() * projectile.speed);
        return true;
    }

    private void CountBounce()
    {
        currentBounceCount++;
        projectile.initData.isCrit = false;
    }

    private void Redirect(Vector3 velocity)
    {
        rbody.Velocity = velocity;
        // A zero velocity has no direction to look along, so the rotation stays.
        if (velocity != Vector3.Zero)
        {
            Owner.Rotation = Rotations.Look(velocity);
        }
    }
}
