namespace Gloomreach.Character;

/// <summary>A unit's health, and the only way damage reaches it.</summary>
public sealed class LifeHandler : Component
{
    /// <summary>The damage that marks a headshot: enough to fell anything.</summary>
    public const int HeadshotDamage = 100000;

    public int currentHealth = 100;
    public int maxHealth = 100;
    public bool invulnerability;

    private bool isInitialized;
    private UnitElement unitElement = null!;
    private PlayerMagicShieldBehaviour? playerMagicShieldBehaviour;
    private PlayerTalentsBehaviour? talentsBehaviour;
    private PlayerDodgeBehaviour? dodgeBehaviour;

    public Signal OnIsDead { get; } = new();

    public Signal OnHealthValueChanged { get; } = new();

    /// <summary>Carries the damage, its type, whether it is critical and whether it is a minor hit.</summary>
    public Signal<int, DamageType, bool, bool> OnTakeDamage { get; } = new();

    /// <summary>Carries the amount asked for and whether to show no number for it.</summary>
    public Signal<int, bool> OnHeal { get; } = new();

    public int CurrentHealth => currentHealth;

    public int MaxHealth => maxHealth;

    /// <summary>The health that the tables gave the unit.</summary>
    public int startHealth { get; private set; } = 100;

    public bool IsAlive { get; set; } = true;

    public bool IsInvulnerable => invulnerability;

    public void Initialize()
    {
        SettingsManager settings = SettingsManager.Instance;
        float factor = unitElement.IsPlayer
            ? settings.playerStats.GetHealthModifier(PlayerDataKeeper.globalLevel)
            : settings.difficulty.GetMonsterHealthModifier(unitElement.UnitType);
        startHealth = (int)(settings.life.GetHealthAmount(unitElement.UnitType, unitElement.QualityType) * factor);
        currentHealth = startHealth;
        maxHealth = startHealth;
        isInitialized = true;
    }

    /// <summary>Hurts the unit. A hit that <paramref name="canBeIgnored"/> is minor, and passes invulnerability.</summary>
    public void TakeDamage(int damageAmount, DamageType damageType, bool isCrit, bool isTouchDamage, bool canBeIgnored)
    {
        // A unit that appears in the path of a shot has neither health nor weapons until its first step.
        if (!IsAlive || !isInitialized || (invulnerability && !canBeIgnored))
        {
            return;
        }

        if (playerMagicShieldBehaviour is { HasShield: true })
        {
            playerMagicShieldBehaviour.Deactivate();
            return;
        }

        int damage = Mitigate(damageAmount, isTouchDamage);
        currentHealth -= damage;
        OnTakeDamage.Raise(damage, damageType, isCrit, canBeIgnored);

        // A listener may have dealt a second hit, and that one may already have killed the unit.
        if (currentHealth <= 0 && IsAlive)
        {
            IsAlive = false;
            currentHealth = 0;
            OnIsDead.Raise();
        }

        OnHealthValueChanged.Raise();
    }

    public void Heal(int healAmount)
    {
        if (!IsAlive)
        {
            return;
        }

        currentHealth = Math.Min(maxHealth, currentHealth + healAmount);
        OnHealthValueChanged.Raise();
        OnHeal.Raise(healAmount, false);
    }

    /// <summary>Raises current and maximum health together.</summary>
    public void IncreaseHealth(int amount, bool ignoreTracker)
    {
        currentHealth += amount;
        maxHealth += amount;
        if (unitElement.IsPlayer)
        {
            OnHeal.Raise(amount, ignoreTracker);
        }

        OnHealthValueChanged.Raise();
    }

    public void SwitchImmortality(bool state) => invulnerability = state;

    public void SetMaxHealthWithCustomDifficulty(int maxHealth)
    {
        this.maxHealth = maxHealth;
        currentHealth = maxHealth;
        OnHealthValueChanged.Raise();
    }

    public void DecreaseMaxHealth(int decreaseAmount) => ChangeMaxHealth(-decreaseAmount);

    /// <summary>Moves the maximum either way without healing.</summary>
    public void ChangeMaxHealth(int change)
    {
        maxHealth += change;
        currentHealth = Math.Min(currentHealth, maxHealth);
        OnHealthValueChanged.Raise();
    }

    protected override void OnCreate()
    {
        unitElement = Get<UnitElement>();
        playerMagicShieldBehaviour = Find<PlayerMagicShieldBehaviour>();
        talentsBehaviour = Find<PlayerTalentsBehaviour>();
        dodgeBehaviour = Find<PlayerDodgeBehaviour>();
        Listen(unitElement.OnUnitQualityInitialized, Initialize);
    }

    private int Mitigate(int damage, bool isTouchDamage)
    {
        if (talentsBehaviour is null || dodgeBehaviour is null)
        {
            return damage;
        }

        if (!isTouchDamage)
        {
            return damage - (int)(talentsBehaviour.AdditionalDamageReduceModifier * damage);
        }

        return dodgeBehaviour.TryDodge() ? 0 : damage - (int)(talentsBehaviour.AdditionalTouchDamageReduceModifier * damage);
    }
}
