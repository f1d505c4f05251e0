/*
 * Identifies a weapon both in the settings table, where WeaponBase.Init looks up its numbers, and
 * within a unit, where WeaponControlSystem searches for it.
 */
namespace Gloomreach.Character;

/// <summary>The key of the weapon table.</summary>
public enum WeaponType
{
    None = 0,
    SwordAttack = 1,
    HammerAttack = 2,
    PlayerBaseAttack = 3,
    PlayerDoubleshot = 4,
    PlayerSideAttack = 5,
    PlayerDiagonalAttack = 6,
    BeetleRangeAttack = 7,
    BossSamuraiFireAttack = 8,
    BossSamuraiAOEAttack = 9,
    GolemLazerAttack = 10,
    MiniBossSkeletonSoldierDashAttack = 11,
    PlayerBackAttack = 12,
    MiniBossSkeletonSoldierAOEAttack = 13,
    PlayerMagicalBlast = 14,
    BeetleDeathBlast = 15,
    GolemLazerDeathBlast = 16,
    DemolitionistArtileryAttack = 17,
    DemolitionistCanopyBombAttack = 18,
    PlayerSummonMysticBallAttack = 19,
    BossGolemAOEAttack = 20,
    BossBeetleCanopyAttack = 21,
    MimicBarrelCanopyAttackBehaviour = 22,
    BossRangeDemolitionistAttack = 23,
    DragonFireBallAttack = 24,
    DragonSummonAttack = 25,
    /// <summary>
    /// The highest number so far. A member inserted higher up without its own number would take the
    /// preceding value plus one and share it with its neighbour.
    /// </summary>
    BossDragonFireBallAttack = 26,
}
