namespace Gloomreach.Character;

/// <summary>The skeleton's sword.</summary>
public sealed class WeaponEnemyMeleeSkeletonBehaviour : EnemyMeleeWeapon;
