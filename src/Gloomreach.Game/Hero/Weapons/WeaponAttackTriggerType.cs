namespace Gloomreach.Character;

/// <summary>What makes a weapon fire.</summary>
public enum WeaponAttackTriggerType
{
    /// <summary>An aimed attack that the unit asks for.</summary>
    Default = 0,
    OnTakeDamage = 1,
    OnIsDead = 2,
}
