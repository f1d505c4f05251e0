using Gloomreach.Content.Models;
using static Gloomreach.Content.Units.MonsterArms;
using static Gloomreach.Content.Units.MonsterBuilder;
using static Gloomreach.SoundController;

namespace Gloomreach.Content.Units;

/// <summary>The mini-boss and the nine final bosses, each of which asks for another way of dodging.</summary>
public static class BossTemplates
{
    public static IReadOnlyList<UnitObjectsManager.UnitObjectData> All { get; } =
    [
        Define(UnitType.MiniBoss_SkeletonSoldier, UnitRaceType.Undead, SkeletonCaptain),
        Define(UnitType.Boss_Samurai, UnitRaceType.Undead, Samurai),
        Define(UnitType.Boss_SkeletonSoldier, UnitRaceType.Undead, SkeletonKing),
        Define(UnitType.Boss_Beetle, UnitRaceType.Goblin, Beetle),
        Define(UnitType.Boss_Golem, UnitRaceType.Golem, Golem),
        Define(UnitType.Boss_MeleeMimic, UnitRaceType.Golem, ChestMimic),
        Define(UnitType.Boss_RangeMimic_Barrel, UnitRaceType.Golem, Barrel),
        Define(UnitType.Boss_Range_Demolitionist, UnitRaceType.Goblin, Demolitionist),
        Define(UnitType.Boss_Range_Dragon, UnitRaceType.Goblin, RangeDragon),
        Define(UnitType.Boss_Melee_Dragon, UnitRaceType.Goblin, MeleeDragon),
    ];

    private static void SkeletonCaptain(MonsterBuilder boss) => MonsterTemplates.Soldier(boss, 1.1f, LaunchPoints.AllRound(8));

    /// <summary>Step out of the lane of his charge, and between the five sheaves of bones.</summary>
    private static void SkeletonKing(MonsterBuilder boss) => MonsterTemplates.Soldier(boss, 0.7f, Repeated(5, -11, 0, 11));

    /// <summary>Keep walking while his three strokes follow you, then stand between two stars of the ring.</summary>
    private static void Samurai(MonsterBuilder boss)
    {
        boss.Mind(new EnemyBossSamuraiAIBehaviour { stoppingDistance = 10 });
        var strokes = new WeaponEnemyBossSamuraiFireAttackbehaviour
        {
            weaponType = WeaponType.BossSamuraiFireAttack,
            waves = 3,
            delayBetweenShots = 0.4f,
        };
        var stars = new WeaponEnemyBossSamuraiAOEAttackBehaviour { weaponType = WeaponType.BossSamuraiAOEAttack, waves = 2 };
        boss.Voice.Add(new EnemyBossSamuraiSoundBehaviour
        {
            weaponPrimaryBehaviour = boss.Shots(strokes, Palette.Fire, 0),
            shotPrimarySound = boss.Sound(AssetName.MonsterShot1),
            weaponAOEBehaviour = boss.Ring(stars, LaunchPoints.AllRound(12)),
            shotAOESound = boss.Sound(AssetName.MonsterShot2),
            deathSound = boss.DeathCry(),
        });
    }

    /// <summary>
    /// She never moves, but sets the floor alight: three globs across your place, and every third time a whole field.
    /// </summary>
    private static void Beetle(MonsterBuilder boss)
    {
        boss.Body.IsKinematic = true;
        boss.Mind(new EnemyBossBeetleAIBehaviour { shotLane = HeroShots.Lane });
        var globs = new WeaponBossBeetleCanopyAttackBehaviour
        {
            weaponType = WeaponType.BossBeetleCanopyAttack,
            delayBetweenShots = 0.16f,
        };
        boss.Lobs(
            globs,
            (0, TruePitch), (-32, TruePitch), (32, TruePitch),
            (-22, 68), (22, 68), (-15, 32), (15, 32), (-62, 58), (62, 58));
        boss.Voice.Add(new EnemyBossBeetleSoundBehaviour
        {
            weaponPrimaryBehaviour = globs,
            shotPrimarySound = boss.Sound(AssetName.BeetleAttack),
            deathSound = boss.DeathCry(),
        });
    }

    /// <summary>
    /// Four walls of boulders roll out, one straight at you: find a gap, and do not rest in it while his eye takes aim.
    /// </summary>
    private static void Golem(MonsterBuilder boss)
    {
        boss.Mind(new EnemyBossGolemAIBehaviour { stoppingDistance = 10.5f, shotLane = HeroShots.Lane });
        boss.Lazer(bolts: 4, aimingTime: 1.6f);
        var boulders = new WeaponEnemyBossGolemAOEBehaviour { weaponType = WeaponType.BossGolemAOEAttack, delayBetweenShots = 0 };
        boss.Voice.Add(new EnemyBossGolemSoundBehaviour
        {
            weaponAOEBehaviour = boss.Ring(boulders, Repeated(4, Fan(-13, 13, 3))),
            shotAOESound = boss.Sound(AssetName.GolemAttack),
            deathSound = boss.DeathCry(),
        });
    }

    /// <summary>
    /// It runs you down in bursts, and a hit makes it cough up a circle of bombs through the spot you shot from.
    /// </summary>
    private static void ChestMimic(MonsterBuilder boss)
    {
        MonsterTemplates.MimicMind(boss, hides: false);
        boss.SoundsLikeMimic(boss.Blow(new WeaponEnemyMeleeWarriorBehaviour { weaponType = WeaponType.HammerAttack }));
        var hoard = new WeaponEnemyCanopyBombBehaviour
        {
            weaponType = WeaponType.DemolitionistCanopyBombAttack,
            triggerType = WeaponAttackTriggerType.OnTakeDamage,
            delayBetweenShots = 0.03f,
        };
        boss.Lobs(hoard, [.. LaunchPoints.AllRound(9).Select(heading => (heading, TruePitch))]);
        boss.Announce(hoard, AssetName.MonsterShot2);
    }

    /// <summary>It sprays a slow spiral, and walks a row of bombs up to you: only a step to the side helps.</summary>
    private static void Barrel(MonsterBuilder boss)
    {
        boss.Mind(new EnemyBossMimicBarrelAIBehaviour { stoppingDistance = 9, shotLane = HeroShots.Lane });
        var row = new WeaponEnemyCanopyBombBehaviour
        {
            weaponType = WeaponType.MimicBarrelCanopyAttackBehaviour,
            delayBetweenShots = 0.12f,
        };
        boss.SoundsLikeBomber(boss.Lobs(row, (0, 74), (0, 63), (0, TruePitch), (0, 30)));
        var spray = new WeaponEnemyBossGolemAOEBehaviour { weaponType = WeaponType.BeetleRangeAttack, delayBetweenShots = 0.1f };
        boss.Announce(boss.Ring(spray, Fan(120, 120 + (19 * 36), 20)), AssetName.MonsterShot1);
    }

    /// <summary>A cluster of bombs around you, while shells from the sky follow you out of it.</summary>
    private static void Demolitionist(MonsterBuilder boss)
    {
        const int Shells = 3;
        boss.Mind(new EnemyRangeDemolitionistAIBehaviour
        {
            stoppingDistance = 11,
            trackObstacles = false,
            shotLane = HeroShots.Lane,
        });
        var cluster = new WeaponEnemyCanopyBombBehaviour
        {
            weaponType = WeaponType.BossRangeDemolitionistAttack,
            delayBetweenShots = 0.08f,
        };
        boss.SoundsLikeBomber(boss.Lobs(cluster, (0, TruePitch), (-26, 64), (26, 64), (-18, 32), (18, 32)));
        for (int i = 0; i < Shells; i++)
        {
            var mortar = new WeaponEnemyArtilleryBehaviour { weaponType = WeaponType.DemolitionistArtileryAttack };
            boss.Announce(boss.Carry(mortar), AssetName.MonsterShot2);
        }
    }

    /// <summary>Its breath sweeps across the room and back, and the way back fills the gaps of the first pass.</summary>
    private static void RangeDragon(MonsterBuilder boss)
    {
        boss.Mind(new EnemyBossRangeDragonAIBehaviour { stoppingDistance = 11, shotLane = HeroShots.Lane });
        var breath = new WeaponEnemyBossSamuraiFireAttackbehaviour
        {
            weaponType = WeaponType.BossDragonFireBallAttack,
            delayBetweenShots = 0.12f,
        };
        boss.Voice.Add(new EnemyBossRangeDragonSoundBehaviour
        {
            weaponBehaviour = boss.Shots(breath, Palette.Fire, [.. Fan(-66, 66, 7), .. Fan(55, -55, 6)]),
            shotSound = boss.Sound(AssetName.MonsterShot1),
            deathSound = boss.DeathCry(),
        });
    }

    /// <summary>The fastest hunter: shoot while it rests, and mind the three jets of fire with which it answers a hit.</summary>
    private static void MeleeDragon(MonsterBuilder boss)
    {
        boss.Voice.Add(new EnemyBossMeleeDragonSoundBehaviour
        {
            meleeDragonAIBehaviour = boss.Mind(new EnemyBossMeleeDragonAIBehaviour()),
            weaponBehaviour = boss.Blow(new WeaponEnemyMeleeWarriorBehaviour { weaponType = WeaponType.HammerAttack }),
            meleeAttackSound = boss.Sound(AssetName.MonsterMeleeAttack),
            walkSound = boss.Footsteps(),
            deathSound = boss.DeathCry(),
        });
        var jets = new WeaponEnemyBossSamuraiAOEAttackBehaviour
        {
            weaponType = WeaponType.DragonFireBallAttack,
            triggerType = WeaponAttackTriggerType.OnTakeDamage,
            waves = 3,
            delayBetweenShots = 0.035f,
        };
        boss.Announce(boss.Ring(jets, Fan(-50, 50, 3)), AssetName.FireSpinnerTrapInvokation);
    }
}
