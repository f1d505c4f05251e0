namespace Gloomreach.Settings;

/// <summary>The hero's movement and aim, and the strength of its skills.</summary>
public sealed class CharacterSettings : Component
{
    public float movementSpeed = 4;
    public float combatMovementSpeed = 8.8f;
    public float verticalAcceleration = 4.5f;
    public float distanceToAttack = 7;
    public bool UseAttackDistance = true;
    public int damageUpgradePerSkillLevel = 10;

    /// <summary>Seconds added to a weapon's cooldown, so a gain is negative.</summary>
    public float attackSpeedUpgradePerSkillLevel = -0.1f;
    public float critChanceUpgradePerSkillLevel = 0.05f;
    public float critDamageUpgradePerSkillLevel = 0.5f;
    public int healthUpgradePerTake = 110;
    public float invulnerabilityTime = 2;
    public float delayBeforeShotOnStopMoving = 0.5f;
    public int lifestealPerKill = 10;
    public float headshotChance = 0.05f;
    public float ghostWalkTime = 3;
    public float ghostWalkCooldown = 10;

    /// <summary>The share of health below which the berserk skill works.</summary>
    public float berserkHelthToEnable = 0.3f;
    public float berserkMaxPercentDamage = 0.15f;
    public float bloodRageDamagePerKillMultiplier = 0.02f;
    public float bloodRageMaxDamageMultiplier = 0.2f;
    public float dodgeTouchDamageChance = 0.25f;
    public float trapDamageStunDuration = 1;
    public required Template tapPointMarkerPrefab;
    public bool isSettingsLoaded;
}
