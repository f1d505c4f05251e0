namespace Gloomreach.Character;

/// <summary>A lasting condition that a unit can suffer or enjoy.</summary>
public enum EffectConditionType
{
    None = 0,
    Blaze = 1,
    Stun = 2,
    Slowed = 3,
    MagicShield = 4,
}
