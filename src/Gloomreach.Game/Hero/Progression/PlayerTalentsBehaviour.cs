/*
 * Turns the player's talent levels into bonuses once, in OnCreate, and keeps them in properties
 * for other components to read. Each value goes through OwnedModifier, which gives 0 for a talent
 * that is not learned, so such a talent adds nothing. PlayerUpgradeBehaviour applies the health
 * and damage bonuses in its OnStart, and PlayerEquipmentBehaviour asks OwnedModifier directly. A
 * talent learned later changes a property only when its Calculate method is called again.
 */
namespace Gloomreach.Character;

/// <summary>The bonuses of the talents that the player owned when the level began.</summary>
public sealed class PlayerTalentsBehaviour : Component
{
    public int AdditionalMaxHealth { get; set; }

    public int AdditionalGlobalDamage { get; set; }

    public float AdditionalMovementSpeed { get; set; }

    public float AdditionalDamageReduceModifier { get; set; }

    public float AdditionalTouchDamageReduceModifier { get; set; }

    public int AdditionalHealAmount { get; set; }

    public float AdditionalProjectileSpeed { get; set; }

    public float AdditionalExpModifier { get; set; }

    /// <summary>A talent's value at the level the player owns, or 0 when it is not learned.</summary>
    /// <remarks>A saved level beyond the table counts as the highest one.</remarks>
    public static float OwnedModifier(PlayerTalentsType talent) =>
        PlayerDataKeeper.talents.GetValueOrDefault(talent) is > 0 and int level
        && SettingsManager.Instance.playerTalents.FindConfig(talent) is { maxLevel: > 0 } config
            ? config.GetModifier(Math.Min(level, config.maxLevel))
            : 0;

    /// <summary>
    /// The share is taken from the configured health of a normal player unit, not from the hero's
    /// present health, so calling this again does not pile up bonuses.
    /// </summary>
    public void CalculateMaxHealth()
    {
        int baseHealth = SettingsManager.Instance.life.GetHealthAmount(UnitType.Player, UnitQualityType.Normal);
        AdditionalMaxHealth = StatBonus(PlayerTalentsType.Health, baseHealth);
    }

    public void CalculateGlobalDamage()
    {
        int baseDamage = SettingsManager.Instance.weapons.GetConfig(WeaponType.PlayerBaseAttack).damage;
        AdditionalGlobalDamage = StatBonus(PlayerTalentsType.Damage, baseDamage);
    }

    /// <summary>
    /// The talent is a share of the combat speed, stored here as an absolute speed: 4 with a
    /// modifier of 0.1 gives 0.4.
    /// </summary>
    public void CalculateMovementSpeed() =>
        AdditionalMovementSpeed =
            SettingsManager.Instance.character.combatMovementSpeed * OwnedModifier(PlayerTalentsType.Movement);

    public void CalculateDamageReduceModifier() =>
        AdditionalDamageReduceModifier = OwnedModifier(PlayerTalentsType.StandingBlock);

    public void CalculateTouchDamageReduceModifier() =>
        AdditionalTouchDamageReduceModifier = OwnedModifier(PlayerTalentsType.CollisionBlock);

    /// <summary>
    /// The cast cuts fractions, so a modifier below 1 heals nothing extra.
    /// </summary>
    public void CalculateHealAmount() => AdditionalHealAmount = (int)OwnedModifier(PlayerTalentsType.Heal);

    public void CalculateProjectileSpeed() => AdditionalProjectileSpeed = OwnedModifier(PlayerTalentsType.ProjectileSpeed);

    public void CalculateAdditionalExp() => AdditionalExpModifier = OwnedModifier(PlayerTalentsType.IngameExp);

    protected override void OnCreate()
    {
        CalculateMaxHealth();
        CalculateGlobalDamage();
        CalculateMovementSpeed();
        CalculateDamageReduceModifier();
        CalculateTouchDamageReduceModifier();
        CalculateHealAmount();
        CalculateProjectileSpeed();
        CalculateAdditionalExp();
    }

    /// <summary>
    /// Adds a flat talent to the CharacterStats share of the base value, so that one talent raises
    /// both health and damage. The parts are truncated separately: a flat 20 and a share of 0.05 on
    /// a base of 110 give 20 + 5 = 25.
    /// </summary>
    private static int StatBonus(PlayerTalentsType flatTalent, int baseValue) =>
        (int)OwnedModifier(flatTalent) + (int)(OwnedModifier(PlayerTalentsType.CharacterStats) * baseValue);
}
