namespace Gloomreach.Settings;

/// <summary>One kind of trap before the difficulty's modifier.</summary>
public sealed class TrapConfig
{
    public UnitType trapType;
    public int damage;
    public DamageType damageType;

    /// <summary>Degrees that a carousel turns in one physics step.</summary>
    public float spinSpeed;
}
