namespace Gloomreach.Traps;

/// <summary>Hurts and briefly stuns the hero and the monsters that touch it. One cooldown serves all victims.</summary>
public sealed class TrapController : Component
{
    public TrapDetonationType detonationType;

    /// <summary>The idle phase of an interval trap, in seconds.</summary>
    public float activationInterval = 3f;

    /// <summary>The active phase of an interval trap, in seconds.</summary>
    public float activationLifeTime = 1f;
    public float yInitialPositionOffset = 0.25f;

    private float cooldownTime = 1f;
    private float lastActivationTime;
    private float lastActivationIntervalTime;

    /// <summary>When a trap hits.</summary>
    public enum TrapDetonationType
    {
        OnEnter = 0,
        OnStay = 1,

        /// <summary>On entering and while staying, but only during the active phase.</summary>
        ActivationInterval = 2,
    }

    public int damage { get; private set; } = 75;

    public bool isActivated { get; private set; }

    /// <summary>Raised by every hit, or for an interval trap by the start of every active phase.</summary>
    public Signal OnDetonate { get; } = new();

    /// <summary>The time left of an interval trap's idle phase; 0 while it is active.</summary>
    public float SecondsUntilActive => isActivated ? 0f : lastActivationIntervalTime + activationInterval - Time.Now;

    private bool IsInterval => detonationType == TrapDetonationType.ActivationInterval;

    protected override void OnCreate()
    {
        SettingsManager settings = SettingsManager.Instance;
        UnitType type = Get<UnitElement>().UnitType;
        damage = (int)(settings.difficulty.GetTrapDamageModifier(type) * settings.traps.GetDamage(type));
        cooldownTime = settings.traps.detonationCooldown;
    }

    protected override void OnStart()
    {
        Owner.Position += Directions.Up * yInitialPositionOffset;
        lastActivationIntervalTime = Time.Now;
    }

    protected override void OnStep()
    {
        if (!IsInterval || Time.Now <= lastActivationIntervalTime + (isActivated ? activationLifeTime : activationInterval))
        {
            return;
        }

        lastActivationIntervalTime = Time.Now;
        isActivated = !isActivated;
        if (isActivated)
        {
            OnDetonate.Raise();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (detonationType != TrapDetonationType.OnStay)
        {
            TryHit(other.Owner);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (detonationType != TrapDetonationType.OnEnter)
        {
            TryHit(other.Owner);
        }
    }

    private void TryHit(SceneObject victim)
    {
        bool isArmed = (!IsInterval || isActivated) && Time.Now >= lastActivationTime + cooldownTime;
        if (!isArmed
            || victim.Tag is not (Tags.Player or Tags.Enemy)
            || victim.Find<LifeHandler>() is not { IsInvulnerable: false } life)
        {
            return;
        }

        life.TakeDamage(damage, DamageType.Magical, false, false, false);
        victim.Find<CharacterAnimationController>()?.OnTakeTrapDamage();
        if (victim.Find<PlayerMovementBehaviour>() is { } hero)
        {
            hero.StunOnTakeTrapDamage();
        }
        else
        {
            victim.Find<AIBehaviour>()?.StunOnTakeTrapDamage();
        }

        if (!IsInterval)
        {
            OnDetonate.Raise();
        }

        lastActivationTime = Time.Now;
    }
}
