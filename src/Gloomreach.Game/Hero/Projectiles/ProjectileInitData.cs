namespace Gloomreach.Projectile;

/// <summary>Everything that a shooter tells one projectile at its launch.</summary>
public sealed class ProjectileInitData
{
    /// <summary>A copy of the table's row, which the shot is free to change.</summary>
    public required ProjectileConfig config;
    public int damage;
    public bool isCrit;
    public bool canBounce;
    public bool canRicoshet;
    public bool canSplash;
    public List<EffectConditionType> effectsConditions = [];
    public Dictionary<UnitRaceType, int> additionalDamageToRaces = [];
    public float additionalSpeed;
    public DamageType damageType = DamageType.Physical;
}
