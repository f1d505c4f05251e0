namespace Gloomreach.Settings;

/// <summary>One weapon before any modifier.</summary>
public sealed class WeaponConfig
{
    public WeaponType type;
    public DamageType damageType;

    /// <summary>Seconds between attacks: a larger value is a slower weapon.</summary>
    public float attackSpeed;
    public int damage;
    public float critChance;
    public float critDamageModifier;
    public bool isUpgradable;
    public ProjectileType projectileType;
}
