namespace Gloomreach.Character;

/// <summary>The skeleton soldier's close hit, whose cooldown also paces its dash.</summary>
public sealed class WeaponEnemyMiniBossSkeletonSoldierDashAttackBehaviour : EnemyMeleeWeapon;
