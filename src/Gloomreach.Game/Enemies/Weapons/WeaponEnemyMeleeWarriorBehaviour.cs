namespace Gloomreach.Character;

/// <summary>The blow of the heavier melee monsters.</summary>
public sealed class WeaponEnemyMeleeWarriorBehaviour : EnemyMeleeWeapon;
