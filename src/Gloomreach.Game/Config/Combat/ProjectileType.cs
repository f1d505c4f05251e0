/*
 * Links a weapon's projectileType to its row in ProjectileSettings. The values are explicit, so
 * members can be reordered without changing the number behind a name.
 */
namespace Gloomreach.Settings;

/// <summary>The key of the projectile table.</summary>
public enum ProjectileType
{
    None = 0,
    Player = 1,
    RangeBeetle = 2,
    GolemLazer = 3,
    BossSamuraiPrimaryAttackProjectile = 4,
    BossSamuraiAOEAttackProjectile = 5,
    DemolitionistArtilleryBall = 6,
    DemolitionistCanopyBomb = 7,
    BossGolemAOEProjectile = 8,
    BossBeetleCanopyProjectile = 9,
    BossSkeletonSoldierAOEAttackProjectile = 10,
    DragonFireBallProjectile = 11,
    DragonSummonFireBallProjectile = 12,
}
