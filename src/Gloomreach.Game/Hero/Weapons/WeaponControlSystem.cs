/*
 * Passes attack requests and upgrades on to a unit's weapons and holds the target they share. The
 * quality signal from UnitElement triggers Initialize, which must come before any attack or
 * upgrade, since Init overwrites the weapons' numbers. Each attack method first updates Target
 * through Aim, then offers the trigger, and the weapon itself decides whether the trigger and its
 * cooldown let it fire. Hits and death arrive from LifeHandler as triggers of their own.
 */
namespace Gloomreach.Character;

/// <summary>Owns a unit's weapons: fires them on request, on a hit and at its death, and upgrades them together.</summary>
public sealed class WeaponControlSystem : Component
{
    public List<WeaponBase> availableWeapons = [];
    public CharacterAnimationController? animationController;

    public LifeHandler? Target { get; set; }

    public void Initialize()
    {
        foreach (WeaponBase weapon in availableWeapons)
        {
            weapon.Init(this);
        }
    }

    /// <summary>Offers the trigger to every active weapon. Without a target the last one is kept.</summary>
    public void Attack(SceneObject? target, WeaponAttackTriggerType triggerType)
    {
        Aim(target);
        foreach (WeaponBase weapon in availableWeapons)
        {
            if (weapon.Owner.IsActive)
            {
                weapon.Attack(triggerType);
            }
        }
    }

    /// <summary>Fires the active weapons together, and only once all of them are ready.</summary>
    public void AwaitAttack(SceneObject? target, WeaponAttackTriggerType triggerType)
    {
        Aim(target);
        foreach (WeaponBase weapon in availableWeapons)
        {
            // An active weapon still cooling down blocks the whole group, even one that answers to
            // a different trigger.
            if (weapon.Owner.IsActive && !weapon.IsReadyToAttack)
            {
                return;
            }
        }

        // Null keeps the target that Aim has just set.
        Attack(null, triggerType);
    }

    /// <summary>
    /// Unlike Attack, this does not check whether the weapon's object is active.
    /// </summary>
    public void ConcreteAttack(SceneObject? target, WeaponType weaponType, WeaponAttackTriggerType triggerType)
    {
        Aim(target);
        GetWeapon(weaponType).Attack(triggerType);
    }

    public bool IsConcreteAttackIsReady(WeaponType weaponType) => GetWeapon(weaponType).IsReadyToAttack;

    /// <summary>
    /// Relies on the base weapon being first in the list; an empty list throws.
    /// </summary>
    public int GetPlayerBaseAttackDamage() => availableWeapons[0].Damage;

    /// <summary>
    /// Multiplies the current damage, so calls compound: 20 at 1.5 becomes 30, then 45.
    /// </summary>
    public void SetStartDamage(float attackModifier) => availableWeapons.ForEach(weapon => weapon.SetStartDamage(attackModifier));

    public void UpgradeWeaponDamage(int damageModifier) =>
        availableWeapons.ForEach(weapon => weapon.UpgradeDamage(damageModifier));

    /// <summary>
    /// The modifier is added to the cooldown in seconds, so a negative value speeds the weapons up.
    /// </summary>
    public void UpgradeWeaponAttackSpeed(float attackSpeedModifier) =>
        availableWeapons.ForEach(weapon => weapon.UpgradeAttackSpeed(attackSpeedModifier));

    /// <summary>
    /// Replaces the previous buff instead of adding to it.
    /// </summary>
    public void SetWeaponAttackSpeedBuff(float attackSpeedModifier) =>
        availableWeapons.ForEach(weapon => weapon.SetAttackSpeedBuff(attackSpeedModifier));

    public void UpgradeWeaponCritHit(float critChanceModifier, float critDamageModifier) =>
        availableWeapons.ForEach(weapon => weapon.UpgradeCrit(critChanceModifier, critDamageModifier));

    public void UpgradeWeaponMultishot() => availableWeapons.ForEach(weapon => weapon.UpgradeMultishot());

    protected override void OnCreate()
    {
        Listen(Get<UnitElement>().OnUnitQualityInitialized, Initialize);
        if (Find<LifeHandler>() is { } lifeHandler)
        {
            // LifeHandler raises this before it checks for death, so a killing hit offers
            // OnTakeDamage first and OnIsDead after it. A dodged touch, with 0 damage, also
            // counts.
            Listen(lifeHandler.OnTakeDamage, (_, _, _, _) => Attack(null, WeaponAttackTriggerType.OnTakeDamage));
            Listen(lifeHandler.OnIsDead, () => Attack(null, WeaponAttackTriggerType.OnIsDead));
        }
    }

    private void Aim(SceneObject? target)
    {
        if (target is not null)
        {
            // A target without a LifeHandler clears the previous one.
            Target = target.Find<LifeHandler>();
        }
    }

    private WeaponBase GetWeapon(WeaponType weaponType)
    {
        // With two weapons of the same type, the first in the list is used.
        foreach (WeaponBase weapon in availableWeapons)
        {
            if (weapon.weaponType == weaponType)
            {
                return weapon;
            }
        }

        throw new InvalidOperationException($"{Owner.Path} has no {weaponType} weapon.");
    }
}
