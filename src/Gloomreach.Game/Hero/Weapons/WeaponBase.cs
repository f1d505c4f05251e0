namespace Gloomreach.Character;

/// <summary>One weapon of a unit: its numbers from the weapon table, its cooldown, critical hits and upgrades.</summary>
public class WeaponBase : Component
{
    /// <summary>The shortest cooldown that upgrades and buffs can reach, in seconds.</summary>
    public const float MinAttackSpeed = 0.25f;

    private const float EliteDamageFactor = 1.5f;
    private const int BerserkerDamageFactor = 3;

    public required WeaponType weaponType;
    public WeaponAttackTriggerType triggerType;
    public int waves = 1;

    private float unbuffedAttackSpeed;
    private float attackSpeedBuff;

    public Signal OnAttack { get; } = new();

    /// <summary>The cooldown between two attacks in seconds, so a larger value is slower.</summary>
    public float attackSpeed =>
        attackSpeedBuff == 0 ? unbuffedAttackSpeed : Math.Max(unbuffedAttackSpeed + attackSpeedBuff, MinAttackSpeed);

    public int Damage => damage;

    public float critChance { get; private set; }

    public float critDamageModifier { get; private set; } = 1.5f;

    public virtual bool IsReadyToAttack => Time.Now > lastAttackTime + attackSpeed;

    /// <summary>The seconds of cooldown that are left; negative once it is over.</summary>
    public float CooldownLeft => lastAttackTime + attackSpeed - Time.Now;

    protected WeaponControlSystem weaponControlSystem { get; private set; } = null!;

    protected UnitElement unitElement { get; private set; } = null!;

    protected WeaponConfig weaponConfig { get; private set; } = null!;

    protected int damage { get; private set; } = 25;

    protected DamageType damageType { get; private set; }

    protected bool isUpgradable { get; private set; }

    protected float lastAttackTime { get; set; }

    /// <summary>Takes the weapon's numbers from the table, which discards earlier upgrades.</summary>
    public virtual void Init(WeaponControlSystem weaponControlSystem)
    {
        this.weaponControlSystem = weaponControlSystem;
        unitElement = weaponControlSystem.Owner.Get<UnitElement>();
        weaponConfig = SettingsManager.Instance.weapons.GetConfig(weaponType);
        isUpgradable = weaponConfig.isUpgradable;
        unbuffedAttackSpeed = weaponConfig.attackSpeed;
        attackSpeedBuff = 0;
        damage = weaponConfig.damage;
        critChance = weaponConfig.critChance;
        critDamageModifier = weaponConfig.critDamageModifier;
        damageType = weaponConfig.damageType;
    }

    /// <summary>Starts the cooldown and announces the attack. Overrides test <see cref="CanAttack"/> first.</summary>
    public virtual void Attack(WeaponAttackTriggerType triggerType)
    {
        lastAttackTime = Time.Now;
        OnAttack.Raise();
    }

    public bool TryCritAttack()
    {
        float roll = Rng.Value;
        return critChance != 0 && roll <= critChance;
    }

    public int ScaleDamageViaUnitQuality(int damage) => unitElement.QualityType switch
    {
        UnitQualityType.Elite => (int)(damage * EliteDamageFactor),
        UnitQualityType.Berserker => damage * BerserkerDamageFactor,
        _ => damage,
    };

    /// <summary>Multiplies the damage, whether or not the weapon is upgradable.</summary>
    public void SetStartDamage(float attackModifier) => damage = (int)(damage * attackModifier);

    public void UpgradeDamage(int damageModifier)
    {
        if (isUpgradable)
        {
            damage += damageModifier;
        }
    }

    public void UpgradeCrit(float critChanceModifier, float critDamageModifier)
    {
        if (isUpgradable)
        {
            critChance += critChanceModifier;
            this.critDamageModifier += critDamageModifier;
        }
    }

    public void UpgradeAttackSpeed(float attackSpeedModifier)
    {
        if (isUpgradable)
        {
            unbuffedAttackSpeed = Math.Max(unbuffedAttackSpeed + attackSpeedModifier, MinAttackSpeed);
        }
    }

    /// <summary>Sets a passing change of the cooldown. Kept apart, so that 0 takes it back even at the floor.</summary>
    public void SetAttackSpeedBuff(float attackSpeedModifier)
    {
        if (isUpgradable)
        {
            attackSpeedBuff = attackSpeedModifier;
        }
    }

    public void UpgradeMultishot()
    {
        if (isUpgradable)
        {
            waves++;
        }
    }

    /// <summary>Whether the weapon answers to this trigger and is ready.</summary>
    protected bool CanAttack(WeaponAttackTriggerType trigger) => trigger == triggerType && IsReadyToAttack;

    /// <summary>Rolls for a critical hit and returns the damage of one hit, before quality and skills.</summary>
    protected int RollDamage(out bool isCrit)
    {
        isCrit = TryCritAttack();
        return isCrit ? (int)(damage * critDamageModifier) : damage;
    }
}
