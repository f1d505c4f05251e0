/*
 * Finds a trap's row by its kind and reads damage and damage type from it. The damage is the base
 * value; the win streak's multiplier comes separately from DifficultySettings.
 */
namespace Gloomreach.Settings;

/// <summary>The damage of every kind of trap.</summary>
public sealed class TrapSettings : Component
{
    public List<TrapConfig> configs = [];
    public float detonationCooldown = 2;
    public bool isSettingsLoaded;

    public float DetonationCooldown => detonationCooldown;

    public TrapConfig GetConfig(UnitType trapType) => configs.RequireRow(trapType, row => row.trapType, nameof(TrapSettings));

    public int GetDamage(UnitType trapType) => GetConfig(trapType).damage;

    public DamageType GetDamageType(UnitType trapType) => GetConfig(trapType).damageType;
}
