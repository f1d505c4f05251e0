/*
 * Photographs combat in separate game runs, each with its own host that is disposed when its
 * pictures are done. Take shoots the guides first, then the health bar sheet and the crowd if they
 * are wanted, and then one fight for each wanted entry of Builds. A run has to get through
 * TitleTime before anything is staged in the dungeon. The build fights and the crowd both go
 * through EnterFirstFight, which brings the hero into a room and gives its monsters enough health
 * to outlast the pictures.
 */
using Gloomreach.Content.Models;
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The hero in a real fight: with its first weapon, and with each family of skills.</summary>
public sealed class CombatShots : IShotSet
{
    private const int MonsterHealth = 900;
    private const float TitleTime = 5;

    /// <summary>
    /// Name serves both as the filter in Take and as the prefix of the picture names, so it must
    /// stay unique: "volley" gives "volley-fired" and "volley-landed".
    /// </summary>
    private static readonly (string Name, SkillType[] Skills, UnitType[] Summons)[] Builds =
    [
        ("plain", [], []),
        ("volley", [SkillType.Doubleshot, SkillType.Multishot, SkillType.DiagonalAttack, SkillType.SideAttack], []),
        ("elements", [SkillType.Blaze, SkillType.Stunshot, SkillType.IceGround, SkillType.Ricoshet, SkillType.Splash], []),
        ("allies", [SkillType.MagicShield, SkillType.MysticBall], [UnitType.Summon_Dragon, UnitType.Summon_Fairy]),
        ("wrath", [SkillType.Berserk, SkillType.BloodRage, SkillType.MagicalBlast, SkillType.ChargedShot], []),
        ("rebound", [SkillType.BackAttack, SkillType.Bounce, SkillType.IncreaseAttackSpeed, SkillType.IncreaseCrit], []),
        ("guard", [SkillType.GhostWalk, SkillType.Dodge, SkillType.Lifesteal, SkillType.Headshot, SkillType.HealthIncrease], []),
    ];

    public void Take(Studio studio)
    {
        ShootGuides(studio);
        if (studio.Wants("bars"))
        {
            ShootHealthBars(studio);
        }

        if (studio.Wants("crowd"))
        {
            ShootCrowd(studio);
        }

        foreach ((string name, SkillType[] skills, UnitType[] summons) in Builds.Where(build => studio.Wants(build.Name)))
        {
            using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true, Seed = 3 });
            SceneObject hero = GameManager.Instance.Player!;
            // Skills and summons are handed out before the title time passes, so they are already
            // in place when the fight begins.
            Array.ForEach(skills, hero.Get<PlayerUpgradeBehaviour>().OnUpgrade);
            Array.ForEach(summons, hero.Get<SummonControlSystem>().AddSummon);
            host.Seconds(TitleTime);
            List<LifeHandler> monsters = EnterFirstFight(host, hero);
            if (skills.Contains(SkillType.Berserk))
            {
                // This build needs a kill and a badly hurt hero. The blow equals the health figure
                // EnterFirstFight gave the monster, and the hero then loses three quarters of what
                // he has. Multiplying before dividing keeps the integer result close: 90 health
                // gives 270 / 4 = 67 damage, while dividing first would give 66.
                monsters[0].TakeDamage(MonsterHealth, DamageType.Magical, true, false, false);
                var life = hero.Get<LifeHandler>();
                life.TakeDamage(life.CurrentHealth * 3 / 4, DamageType.Physical, false, false, canBeIgnored: true);
            }

            // The pictures are timed from a projectile's existence rather than from a fixed
            // moment, because builds may fire at different times. The first comes 0.08 seconds
            // after one is found, the second 0.24 seconds after.
            host.Until(() => Scenes.Find<ProjectileController>() is not null);
            host.Seconds(0.08f);
            studio.Capture($"{name}-fired");
            host.Seconds(0.16f);
            studio.Capture($"{name}-landed");
        }
    }

    private static void ShootGuides(Studio studio)
    {
        using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true });
        SceneObject hero = GameManager.Instance.Player!;
        host.Seconds(TitleTime);
        hero.Get<PlayerKeyPathDrawerBehaviour>().AddPath([hero, DungeonManager.Instance.rooms[1].Owner]);
        // The pointer stays down, dragged 40 left and 20 along the other axis, while the first
        // picture is taken. It is released only afterwards, so that the level-up picture is taken
        // without a drag in progress.
        host.Press(new Vector2(270, 280));
        host.DragTo(new Vector2(230, 260));
        host.Seconds(0.3f);
        studio.Capture("guides");

        host.Release();
        hero.Get<PlayerExperienceClaimBehaviour>().LevelUpPlayerInTutorial();
        host.Seconds(0.3f);
        studio.Capture("guides-level-up");
    }

    /// <summary>Every monster under its bar, seen from the front and from behind.</summary>
    private static void ShootHealthBars(Studio studio)
    {
        const int Columns = 8;
        const float Spacing = 9;
        using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true });
        host.Seconds(TitleTime);
        GameManager.Instance.MainCamera.DisableControllers();
        // The session is paused before any monster is created, so that the line-up is photographed
        // rather than a fight.
        GameStatusKeeper.IsSessionPaused = true;
        // The line-up stands 300 units to the left of the camera's starting point, away from the
        // room it was showing. Eight columns at spacing 9 span 63 units, so the camera offset of
        // 31 sits near their middle.
        Vector3 corner = Camera.Main.Owner.Position.Flat() + (Directions.Left * 300);
        Camera.Main.Owner.Position = corner + new Vector3(31, 9, 23);
        Camera.Main.OrthographicSize = 27;
        int place = 0;
        foreach (UnitType kind in CharacterArt.Kinds.Where(kind => $"{kind}".Contains("Boss") || $"{kind}".Contains("Enemy")))
        {
            foreach (float yaw in (float[])[180, 0])
            {
                // Each kind takes two neighbouring places, one for each yaw, so a row of eight
                // holds four kinds. Place 9 is column 1 of row 1 and lands at an offset of (9, 0,
                // 9).
                Vector3 spot = corner + (new Vector3(place % Columns, 0, place / Columns) * Spacing);
                UnitObjectsManager.Instance.GetUnit(kind)
                    .Instantiate(spot, Rotations.Yaw(yaw), DungeonManager.Instance.rooms[0].enemiesKeeper);
                place++;
            }
        }

        host.Frames(5);
        studio.Capture("bars", 1800, 1300, oversampling: 1);
    }

    /// <summary>The hero hemmed in by a mob that hits him while he shoots back with a wide volley.</summary>
    private static void ShootCrowd(Studio studio)
    {
        const int Mob = 16;
        UnitType[] kinds =
        [
            UnitType.Enemy_Melee_Skeleton, UnitType.Enemy_Melee_Golem, UnitType.Enemy_SkeletonSoldier,
            UnitType.Enemy_Melee_Dragon, UnitType.Enemy_Range_Beetle,
        ];
        using GameHost host = QuickRun.Start(new HostOptions { HasDisplay = true, Seed = 5 });
        SceneObject hero = GameManager.Instance.Player!;
        Array.ForEach([SkillType.Multishot, SkillType.Doubleshot, SkillType.SideAttack], hero.Get<PlayerUpgradeBehaviour>().OnUpgrade);
        host.Seconds(TitleTime);
        EnterFirstFight(host, hero);
        // The hero gets far more health than the mob so that he is still standing in the last
        // picture, 2.6 seconds after the mob is complete.
        hero.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(20_000);
        DungeonRoomController room = DungeonManager.Instance.CurrentRoom!;
        for (int i = 0; i < Mob; i++)
        {
            // Sixteen monsters stand 22.5 degrees apart on two alternating rings. Monster 1 is at
            // 22.5 degrees and 3.6 units out, turned by a further 180 degrees so that it faces the
            // hero.
            float angle = i * 360f / Mob;
            Vector3 spot = hero.Position + (Vector3.Transform(Directions.Forward, Rotations.Yaw(angle)) * (i % 2 == 0 ? 2.2f : 3.6f));
            SceneObject monster = UnitObjectsManager.Instance.GetUnit(kinds[i % kinds.Length])
                .Instantiate(spot, Rotations.Yaw(angle + 180), room.enemiesKeeper);
            // These monsters are created by hand, so each one is given its target here and added
            // to the dungeon's list of enemies itself.
            monster.Get<AIBehaviour>().SetPlayerAsTargetManualy();
            DungeonManager.Instance.enemies.Add(monster);
            monster.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(MonsterHealth * 5);
        }

        host.Seconds(1.6f);
        studio.Capture("crowd-1");
        host.Seconds(0.5f);
        studio.Capture("crowd-2");
        host.Seconds(0.5f);
        studio.Capture("crowd-3");
    }

    /// <summary>
    /// Starts the fight by placing the hero 9 units behind the centre of room 1 and waiting for the
    /// dungeon to report it. Enemies are read only after that, since the list belongs to the
    /// running fight. The result is a separate list, so later changes to the dungeon's own list do
    /// not alter it.
    /// </summary>
    private static List<LifeHandler> EnterFirstFight(GameHost host, SceneObject hero)
    {
        Vector3 room = DungeonManager.Instance.rooms[1].Owner.Position;
        hero.Position = room + (Directions.Back * 9);
        host.Until(() => DungeonManager.Instance.IsInFight);
        host.Seconds(0.1f);
        List<LifeHandler> monsters = [.. DungeonManager.Instance.enemies.Select(monster => monster.Get<LifeHandler>())];
        monsters.ForEach(monster => monster.SetMaxHealthWithCustomDifficulty(MonsterHealth));
        // The hero moves closer only once the monsters have their raised health, so the 2.4
        // seconds of fighting that follow do not thin them out early.
        hero.Position = room + new Vector3(-2, 0, -5);
        host.Seconds(2.4f);
        return monsters;
    }
}
