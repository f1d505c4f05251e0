/*
 * Holds one row of the table in AISettings, where unitType is the key; a speed or time without an
 * initial value here stays 0 until it is set.
 */
namespace Gloomreach.Settings;

/// <summary>The temper of one kind of monster.</summary>
public sealed class AIUnitConfig
{
    public const float DefaultDistanceToStartChasing = 7;

    public UnitType unitType;
    public float movementSpeed;
    public float chaseSpeed;
    public float restingMovementSpeed;
    public float chaseTime;
    public float restTime;
    public float distanceToAttack;
    public int touchDamage = 20;
    public float idleTimeOnStartFight = 2;
    public List<EffectConditionType> invulnerableToEffects = [];
    public DamageType touchDamageType;
    public float distanceToStartChasing = DefaultDistanceToStartChasing;

    /// <summary>
    /// The list starts empty, so a row that names no effects is open to every one.
    /// </summary>
    public bool IsInvulnerableToEffect(EffectConditionType effectType) => invulnerableToEffects.Contains(effectType);
}
