/*
 * Lists the ordinary monsters and describes how each is put together. Define wraps a description
 * in a template, whose builder makes a MonsterBuilder, hands it to the description and then adds
 * what all monsters share. A description works in a fixed order: first the mind, then the weapons
 * with their warnings, and the voice last, because the warnings look up the AI on the unit and the
 * voice needs the finished weapon. Soldier and MimicMind take parameters, so that one description
 * can serve several ranks or sizes.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;
using static Gloomreach.Content.Units.MonsterArms;
using static Gloomreach.Content.Units.MonsterBuilder;
using static Gloomreach.SoundController;

namespace Gloomreach.Content.Units;

/// <summary>The monsters that fill the rooms. Their speeds, health, damage and cooldowns are in the sheets.</summary>
public static class MonsterTemplates
{
    /// <summary>
    /// The spawn points and the portal's decals are both measured from this, so the drawn circle
    /// keeps to where the monsters appear.
    /// </summary>
    private const float TotemSpawnDistance = 2.3f;

    /// <summary>
    /// One template of each effect serves all totems. Static fields are set in the order of the
    /// text, so above the list both are ready whenever Totem runs.
    /// </summary>
    private static readonly Template SummonWarning = Particles.Teleport(Palette.HostileMagenta).ToTemplate("SummonWarning");
    private static readonly Template Summoned = Particles.Spawn(Palette.HostileMagenta).ToTemplate("Summoned");

    /// <summary>
    /// Soldier needs a lambda because it takes a wind-up time and a ring of headings besides the
    /// builder; here the ring has four headings, a quarter turn apart.
    /// </summary>
    public static IReadOnlyList<UnitObjectsManager.UnitObjectData> All { get; } =
    [
        Define(UnitType.Enemy_Melee_Skeleton, UnitRaceType.Undead, Skeleton),
        Define(UnitType.Enemy_Melee_Golem, UnitRaceType.Golem, MeleeGolem),
        Define(UnitType.Enemy_Melee_Dragon, UnitRaceType.Goblin, MeleeDragon),
        Define(UnitType.Enemy_SkeletonSoldier, UnitRaceType.Undead, monster => Soldier(monster, 1.3f, LaunchPoints.AllRound(4))),
        Define(UnitType.Enemy_Range_Beetle, UnitRaceType.Goblin, Beetle),
        Define(UnitType.Enemy_Range_GolemLazer, UnitRaceType.Golem, LazerGolem),
        Define(UnitType.Enemy_Range_Dragon, UnitRaceType.Goblin, RangeDragon),
        Define(UnitType.Enemy_Range_Demolitionist, UnitRaceType.Goblin, Demolitionist),
        Define(UnitType.Enemy_MeleeMimic, UnitRaceType.Golem, ChestMimic),
        Define(UnitType.Enemy_RangeMimic_Barrel, UnitRaceType.Golem, BarrelMimic),
        Define(UnitType.Enemy_SpawnTotem, UnitRaceType.Building, Totem),
    ];

    /// <summary>A skeleton soldier of any rank: it charges from the middle distance and scatters bones.</summary>
    internal static void Soldier(MonsterBuilder monster, float windUpTime, float[] ring)
    {
        // This must come before Blow, whose warning searches the unit for the soldier's AI to
        // correct its range. Were it later, the search would find nothing and the range would stay
        // as Watch had set it.
        monster.DashingMind(windUpTime, knockback: 3.5f);
        // Blow returns the weapon that it was given, already carried and with its warning, so the
        // voice listens to the very weapon that strikes.
        monster.SoundsLikeSoldier(monster.Blow(new WeaponEnemyMiniBossSkeletonSoldierDashAttackBehaviour
        {
            weaponType = WeaponType.MiniBossSkeletonSoldierDashAttack,
        }));
        // The weapon type also names the child object that holds the weapon, so it tells this one
        // apart from the dash.
        var bones = new WeaponEnemyBossSamuraiAOEAttackBehaviour
        {
            weaponType = WeaponType.MiniBossSkeletonSoldierAOEAttack,
            delayBetweenShots = 0.02f,
        };
        // The soldier's voice takes only the primary blow, so the ring gets its sound through its
        // own OnAttack.
        monster.Announce(monster.Ring(bones, ring), AssetName.MonsterShot2);
    }

    /// <summary>Gives a chest mimic of any size its mind; one that does not hide fights from the start.</summary>
    internal static void MimicMind(MonsterBuilder monster, bool hides)
    {
        // The glitter, the body and the mind all follow the one flag, so they agree from the start
        // about whether the chest is hiding.
        SceneObject lure = monster.Unit.AddChestGlitter();
        lure.SetActive(hides);
        // A kinematic body yields to neither pushes nor gravity, so a hiding chest stays where it
        // was put.
        monster.Body.IsKinematic = hides;
        monster.Mind(new EnemyMeleeMimicAIBehaviour
        {
            isHiding = hides,
            distanceToEndHiding = 3.2f,
            healthUIObject = monster.HealthBar,
            glowEffectObject = lure,
        });
    }

    /// <summary>
    /// The order of these assignments matters, as an initialiser evaluates them from top to bottom:
    /// Mind adds the AI, and only then can Blow fetch it for its warning. The voice itself joins
    /// its child last, once its sounds are there.
    /// </summary>
    private static void Skeleton(MonsterBuilder monster) => monster.Voice.Add(new EnemyMeleeSkeletonSoundBehaviour
    {
        meleeSkeletonAIBehaviour = monster.Mind(new EnemyMeleeSkeletonAIBehaviour()),
        weaponBehaviour = monster.Blow(new WeaponEnemyMeleeSkeletonBehaviour { weaponType = WeaponType.SwordAttack }),
        meleeAttackSound = monster.Sound(AssetName.MonsterMeleeAttack),
        walkSound = monster.Footsteps(),
        deathSound = monster.DeathCry(),
    });

    /// <summary>
    /// The same order as for the skeleton. The warrior's weapon also serves the melee dragon and
    /// the chest mimic; here the type HammerAttack sets it apart.
    /// </summary>
    private static void MeleeGolem(MonsterBuilder monster) => monster.Voice.Add(new EnemyMeleeGolemSoundBehaviour
    {
        meleeGolemAIBehaviour = monster.Mind(new EnemyMeleeGolemAIBehaviour()),
        weaponBehaviour = monster.Blow(new WeaponEnemyMeleeWarriorBehaviour { weaponType = WeaponType.HammerAttack }),
        meleeAttackSound = monster.Sound(AssetName.GolemAttack),
        walkSound = monster.Footsteps(),
        deathSound = monster.DeathCry(),
    });

    private static void MeleeDragon(MonsterBuilder monster) => monster.Voice.Add(new EnemyMeleeDragonSoundBehaviour
    {
        meleeDragonAIBehaviour = monster.Mind(new EnemyMeleeDragonAIBehaviour()),
        weaponBehaviour = monster.Blow(new WeaponEnemyMeleeWarriorBehaviour { weaponType = WeaponType.SwordAttack }),
        meleeAttackSound = monster.Sound(AssetName.MonsterMeleeAttack),
        walkSound = monster.Footsteps(),
        deathSound = monster.DeathCry(),
    });

    private static void Beetle(MonsterBuilder monster)
    {
        // The stopping distance here belongs to the mind; the navigation agent that Mind adds gets
        // its own, an arm's length from the hero.
        monster.Mind(new EnemyRangeBeetleAIBehaviour { stoppingDistance = 7, shotLane = HeroShots.Lane });
        var spit = new WeaponEnemyRangeBeetleBehaviour { weaponType = WeaponType.BeetleRangeAttack };
        // Two equal headings make two launch points in the same place, straight ahead.
        monster.Shots(spit, Palette.HostileMagenta, 0, 0);
        // Counted from a first turn of 0, the four turns plus 45 give 45, 135, 225 and 315: the
        // burst leaves on the diagonals, with gaps straight ahead, behind and to the sides.
        monster.DeathBlast(WeaponType.BeetleDeathBlast, Repeated(4, 45));
        monster.Voice.Add(new EnemyRangeShamanSoundBehaviour
        {
            weaponBehaviour = spit,
            shotSound = monster.Sound(AssetName.BeetleAttack),
            deathSound = monster.DeathCry(),
        });
    }

    private static void LazerGolem(MonsterBuilder monster)
    {
        monster.Mind(new EnemyRangeGolemAIBehaviour { stoppingDistance = 9, shotLane = HeroShots.Lane });
        monster.Voice.Add(new EnemyRangeGolemSoundBehaviour
        {
            weaponBehaviour = monster.Lazer(bolts: 3, aimingTime: 2),
            shotSound = monster.Sound(AssetName.MonsterShot1),
            deathSound = monster.DeathCry(),
        });
        // Six turns of 60 degrees, each moved on by 30, give 30, 90, 150, 210, 270 and 330, so no
        // bolt leaves at heading 0.
        monster.DeathBlast(WeaponType.GolemLazerDeathBlast, Repeated(6, 30));
    }

    private static void RangeDragon(MonsterBuilder monster)
    {
        // The lane is a copy with the fire ball's own radius. As the projectile is sized by the
        // same constant, a change there widens both together.
        monster.Mind(new EnemyRangeDragonAIBehaviour
        {
            stoppingDistance = 7,
            shotLane = HeroShots.Lane with { Radius = MonsterShots.FireBallRadius },
        });
        var breath = new WeaponEnemyRangeBeetleBehaviour
        {
            weaponType = WeaponType.DragonFireBallAttack,
            delayBetweenShots = 0.04f,
        };
        // Fan gives -30, 0 and 30 here: the span of 60 is divided by the count less one, so the
        // count must be at least 2.
        monster.Voice.Add(new EnemyRangeDragonSoundBehaviour
        {
            weaponBehaviour = monster.Shots(breath, Palette.Fire, Fan(-30, 30, 3)),
            shotSound = monster.Sound(AssetName.MonsterShot1),
            deathSound = monster.DeathCry(),
        });
    }

    private static void Demolitionist(MonsterBuilder monster)
    {
        monster.Mind(new EnemyRangeDemolitionistAIBehaviour { stoppingDistance = 10, shotLane = HeroShots.Lane });
        var bomb = new WeaponEnemyCanopyBombBehaviour { weaponType = WeaponType.DemolitionistCanopyBombAttack };
        // A single throw straight ahead, at the pitch that brings the bomb down on its target.
        monster.SoundsLikeBomber(monster.Lobs(bomb, (0, TruePitch)));
    }

    private static void ChestMimic(MonsterBuilder monster)
    {
        MimicMind(monster, hides: true);
        monster.SoundsLikeMimic(monster.Blow(new WeaponEnemyMeleeWarriorBehaviour { weaponType = WeaponType.SwordAttack }));
    }

    private static void BarrelMimic(MonsterBuilder monster)
    {
        // A kinematic body does not react to forces, and the drag matters only while it is not
        // kinematic. MonsterBuilder also leaves out the knockback behaviour for this kind of mind.
        monster.Body.IsKinematic = true;
        monster.Body.Drag = 30;
        monster.Mind(new EnemyRangeMimicBarrelAIBehaviour { healthUIObject = monster.HealthBar });
        var bombs = new WeaponEnemyCanopyBombBehaviour { weaponType = WeaponType.MimicBarrelCanopyAttackBehaviour };
        // Two identical throws put two launch points in one place, where the demolitionist has
        // one.
        monster.SoundsLikeBomber(monster.Lobs(bombs, (0, TruePitch), (0, TruePitch)));
    }

    /// <summary>
    /// A totem gets no mind, so MonsterBuilder stops after its hit feedback and floating numbers:
    /// it has no conditions, headshots or knockback. It carries no weapon either; one with an
    /// attack warning would need the AI that only Mind adds.
    /// </summary>
    private static void Totem(MonsterBuilder monster)
    {
        SceneObject unit = monster.Unit;
        monster.Body.IsKinematic = true;
        SceneObject portal = unit.AddChild("Portal");
        // A decal's size is its full width, so twice the distance, 4.6, draws the runes' edge
        // through the spawn points; the glow spreads to 6.9.
        portal.AddDecal(SpriteShape.Runes, Palette.HostileMagenta.WithAlpha(0.8f), TotemSpawnDistance * 2).Spin = 25;
        portal.AddDecal(SpriteShape.Glow, Palette.HostileMagenta.WithAlpha(0.5f), TotemSpawnDistance * 3).Pulse = 0.08f;
        SceneObject points = unit.AddChild("SpawnPoints");
        // The eight points lie 45 degrees apart. The skeleton is listed twice and so fills two of
        // the three places. The portal goes in as one object that holds both decals.
        unit.Add(new EnemySpawnTotemMonsterSpawnBehaviour
        {
            spawnPoints = [.. LaunchPoints.AllRound(8).Select(heading => points.AddLaunchPoint(heading, TotemSpawnDistance))],
            availableUnitsForSpawn = [UnitType.Enemy_Melee_Skeleton, UnitType.Enemy_Melee_Skeleton, UnitType.Enemy_Range_Beetle],
            spawnEffect = SummonWarning,
            newSpawnedMonsterEffect = Summoned,
            newMonsterEffectScale = 1,
            portalEffect = portal,
        });

        ParticleEffect glow = unit.AddIdleEffect("Glow", Emitters.Motes(Palette.HostileMagenta, 1.6f, 12));
        // The glow is passed twice, as an effect and, through its owner, as one of the objects to
        // switch along with the charm.
        unit.AddChild("Looks").Add(new EnemySpawnTotemModelSwitcherBehaviour
        {
            glowEffect = glow,
            objectsToSwitch = [monster.Model.Part(Joints.Charm), glow.Owner],
        });
        monster.Voice.Add(new EnemySpawnTotemSoundBehaviour { deathSound = monster.DeathCry() });
    }
}
