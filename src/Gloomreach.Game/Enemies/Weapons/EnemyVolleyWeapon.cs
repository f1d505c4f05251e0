namespace Gloomreach.Character;

/// <summary>A weapon whose attack takes time; the cooldown runs from its start and a volley is never cut short.</summary>
public abstract class EnemyVolleyWeapon(float defaultDelayBetweenShots) : EnemyProjectileWeapon
{
    /// <summary>
    /// The longest wait before an attack of the weapons that come in packs, which keeps them from firing as one.
    /// </summary>
    protected const float LongPreDelay = 1.5f;

    protected const float ShortPreDelay = 0.5f;

    public float delayBetweenShots = defaultDelayBetweenShots;

    private LifeHandler? lifeHandler;
    private AIBehaviour? aiBehaviour;

    /// <summary>Whether an attack has begun whose first shot is still to come.</summary>
    public bool IsWindingUp { get; private set; }

    protected bool IsOwnerAlive => lifeHandler is not { IsAlive: false };

    /// <summary>The object that the owner aims at, or null when it is gone.</summary>
    protected SceneObject? Target => weaponControlSystem.Target.Exists() ? weaponControlSystem.Target.Owner : null;

    protected bool CanFire => IsOwnerAlive && aiBehaviour is not { State: AIState.Stunned } && Target is not null;

    public override void Init(WeaponControlSystem weaponControlSystem)
    {
        base.Init(weaponControlSystem);
        lifeHandler = weaponControlSystem.Owner.Find<LifeHandler>();
        aiBehaviour = weaponControlSystem.Owner.Find<AIBehaviour>();
    }

    public sealed override void Attack(WeaponAttackTriggerType triggerType)
    {
        if (CanAttack(triggerType) && Target is not null)
        {
            lastAttackTime = Time.Now;
            StartRoutine(WindUpAndPerform());
        }
    }

    protected static Wait WaitUpTo(float seconds) => Wait.Seconds(Rng.Range(0f, seconds));

    /// <summary>The whole attack, from its wind-up to the pause after its last shot.</summary>
    protected abstract IEnumerable<Wait> Perform();

    /// <summary>Lets the attack be heard and seen, and rolls its damage.</summary>
    protected EnemyHit OpenFire()
    {
        OnAttack.Raise();
        AnimateAttack();
        return RollHit();
    }

    protected void AnimateAttack() => weaponControlSystem.animationController?.SetAttackTrigger();

    /// <summary>
    /// Fires from the spawn points in turn, going round them as often as it takes, with a pause after each shot.
    /// </summary>
    protected Wait FireVolley(EnemyHit hit, int shots) => Wait.For(StartRoutine(AttackWithDelayBetweenShots(hit, shots)));

    private IEnumerable<Wait> WindUpAndPerform()
    {
        IsWindingUp = true;
        foreach (Wait wait in Perform())
        {
            yield return wait;
        }

        IsWindingUp = false;
    }

    private IEnumerable<Wait> AttackWithDelayBetweenShots(EnemyHit hit, int shots)
    {
        IsWindingUp = false;
        for (int shot = 0; shot < shots; shot++)
        {
            Shoot(spawnPoints[shot % spawnPoints.Count], hit);
            yield return Wait.Seconds(delayBetweenShots);
        }
    }
}
