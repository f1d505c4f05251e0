/*
 * Builds the settings for monsters, projectiles and conditions, each call returning fresh objects.
 * The rows are written through Monster and Shot, which fill in what all rows share, so a row shows
 * only what sets it apart. Shot also fetches the projectile's template through TemplateOf. The
 * static import lets Stun, Slowed and the other conditions stand without their type's name.
 */
using Gloomreach.Content.Units;
using static Gloomreach.Character.EffectConditionType;

namespace Gloomreach.Content.Tables;

/// <summary>Monsters' immunities, projectiles and conditions. Speeds, health and damage are in the sheets.</summary>
internal static class CombatTables
{
    // Obstacles of density 0 are passed by this value alone.
    private const int FliesOverObstacles = 3;

    /// <summary>
    /// The conditions after a type are those it is immune to. Every boss and the miniboss resist
    /// Stun, and some resist Slowed too; among ordinary monsters only the spawn totem resists Stun.
    /// No row lists Blaze, so burning is not ruled out here for any monster.
    /// </summary>
    public static AISettings Monsters() => new()
    {
        deathLayTime = 1.1f,
        spawnTotemSpawnIntervalTime = 3.5f,
        spawnTotemMaxUnitsCountInRoom = 8,
        trapDamageStunDuration = 1,
        deathSpawnDelayTime = 40,
        aiConfigs =
        [
            Monster(UnitType.Enemy_Melee_Skeleton),
            Monster(UnitType.Enemy_Range_Beetle),
            Monster(UnitType.Enemy_Range_GolemLazer),
            Monster(UnitType.Enemy_Range_Demolitionist),
            Monster(UnitType.Enemy_MeleeMimic),
            Monster(UnitType.Enemy_RangeMimic_Barrel, Slowed),
            Monster(UnitType.Enemy_SkeletonSoldier),
            Monster(UnitType.Enemy_Melee_Golem),
            Monster(UnitType.Enemy_Range_Dragon, Slowed),
            Monster(UnitType.Enemy_Melee_Dragon),
            Monster(UnitType.Enemy_SpawnTotem, Stun, Slowed),
            Monster(UnitType.MiniBoss_SkeletonSoldier, Stun),
            Monster(UnitType.Boss_Samurai, Stun),
            Monster(UnitType.Boss_SkeletonSoldier, Stun),
            Monster(UnitType.Boss_Beetle, Stun, Slowed),
            Monster(UnitType.Boss_Golem, Stun, Slowed),
            Monster(UnitType.Boss_MeleeMimic, Stun),
            Monster(UnitType.Boss_RangeMimic_Barrel, Stun, Slowed),
            Monster(UnitType.Boss_Range_Demolitionist, Stun),
            Monster(UnitType.Boss_Range_Dragon, Stun, Slowed),
            Monster(UnitType.Boss_Melee_Dragon, Stun),
        ],
    };

    /// <summary>
    /// Three projectiles carry FliesOverObstacles, and only the player's has bounces. A type added
    /// here also needs a template that TemplateOf can find, or building the whole table fails.
    /// </summary>
    public static ProjectileSettings Projectiles() => new()
    {
        projectiles =
        [
            Shot(ProjectileType.Player, range: 34, bounces: 2),
            Shot(ProjectileType.DragonSummonFireBallProjectile, range: 24),
            Shot(ProjectileType.RangeBeetle, range: 22),
            Shot(ProjectileType.GolemLazer, range: 30),
            Shot(ProjectileType.DragonFireBallProjectile, range: 28),
            Shot(ProjectileType.BossSamuraiPrimaryAttackProjectile, range: 30),
            Shot(ProjectileType.BossSamuraiAOEAttackProjectile, range: 26),
            Shot(ProjectileType.BossGolemAOEProjectile, range: 28),
            Shot(ProjectileType.BossSkeletonSoldierAOEAttackProjectile, range: 18),
            Shot(ProjectileType.DemolitionistArtilleryBall, range: 34, penetration: FliesOverObstacles),
            Shot(ProjectileType.DemolitionistCanopyBomb, range: 40, penetration: FliesOverObstacles),
            Shot(ProjectileType.BossBeetleCanopyProjectile, range: 40, penetration: FliesOverObstacles),
        ],
    };

    /// <summary>
    /// Times are in seconds. Blaze's interval fits four times into its duration. MagicShield has an
    /// infinite duration, so no countdown can bring it to an end, and code that does arithmetic on
    /// durations must cope with infinity.
    /// </summary>
    public static EffectsConditionsSettings Conditions() => new()
    {
        effectsConfigs =
        [
            new() { type = Blaze, duration = 2, activationIntervalTime = 0.5f, damage = 10 },
            new() { type = Stun, duration = 0.7f, activationIntervalTime = 0.1f, cooldownTime = 3 },

            // A slow's "damage" is the speed it takes away.
            new() { type = Slowed, duration = 2.5f, activationIntervalTime = 0.1f, damage = 2 },
            new() { type = MagicShield, duration = float.PositiveInfinity, activationIntervalTime = 1 },
        ],
    };

    /// <summary>
    /// A row without immunities gets an empty list, not null. Touch damage is physical for every
    /// monster, so another kind would need a new parameter.
    /// </summary>
    private static AIUnitConfig Monster(UnitType type, params EffectConditionType[] immunities) =>
        new() { unitType = type, invulnerableToEffects = [.. immunities], touchDamageType = DamageType.Physical };

    // No row bounces by itself: the hero's shots use their bounces once the skill is owned.
    private static ProjectileConfig Shot(ProjectileType type, float range, int bounces = 0, int penetration = 0) => new()
    {
        type = type,
        prefab = TemplateOf(type),
        lifeTime = 6,
        flyMaxDistance = range,
        bounceCount = bounces,
        obstaclePenetrationParameter = penetration,
        scale = Vector3.One,
    };

    /// <summary>
    /// The hero's bolt and the summoned dragon's fireball come from HeroShots; every other type is
    /// looked up in MonsterShots.All and must have an entry there.
    /// </summary>
    private static Template TemplateOf(ProjectileType type) => type switch
    {
        ProjectileType.Player => HeroShots.Bolt,
        ProjectileType.DragonSummonFireBallProjectile => HeroShots.SummonFireBall,
        _ => MonsterShots.All[type],
    };
}
