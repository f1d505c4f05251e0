namespace Gloomreach.Character;

/// <summary>The samurai boss's ring attack.</summary>
public sealed class WeaponEnemyBossSamuraiAOEAttackBehaviour : EnemyRingWeapon;
