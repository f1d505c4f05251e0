namespace Gloomreach.Character;

/// <summary>The golem boss's ring attack.</summary>
public sealed class WeaponEnemyBossGolemAOEBehaviour : EnemyRingWeapon;
