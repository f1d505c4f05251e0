/*
 * Tries each skill by itself in a short fight, then all of them together, and lastly a ghost walk
 * cut off by the end of a level. The theory takes its skills from the enum and looks up what to
 * check in a table of cases. Most cases fire single volleys and compare the hits a foe notes with
 * sums built from Fight's round numbers and the game's tuning.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class SkillTests
{
    private const int Shot = Fight.ShotDamage;

    // Each case runs with the skill taken and a skeleton 6 ahead of the hero.
    private static readonly Dictionary<SkillType, Action<Fight, Foe>> Cases = new()
    {
        [SkillType.IncreaseAttack] = (fight, foe) => AssertVolley(fight, foe, Shot + Fight.Tuning.damageUpgradePerSkillLevel),
        [SkillType.IncreaseAttackSpeed] = (fight, foe) =>
        {
            fight.Host.Until(() => foe.Hits.Count == 1);
            // Foe and hero both stand still, so the time between two landings equals the time
            // between two shots.
            float first = Time.Now;
            fight.Host.Until(() => foe.Hits.Count == 2);
            Assert.Equal(Fight.Cooldown + Fight.Tuning.attackSpeedUpgradePerSkillLevel, Time.Now - first, 0.045f);
        },
        [SkillType.IncreaseCrit] = (fight, foe) =>
        {
            float tableFactor = SettingsManager.Instance.weapons.GetConfig(WeaponType.PlayerBaseAttack).critDamageModifier;
            // The tables set the weapon's own chance to 0, so a crit can only come from the skill.
            // Even 90 seconds of plain shots, 150 at 20 damage, take 3000 of the foe's 5000
            // health, so it outlives the wait.
            fight.Host.Until(() => foe.Crits > 0, seconds: 90);
            Assert.Equal((int)(Shot * (tableFactor + Fight.Tuning.critDamageUpgradePerSkillLevel)), foe.Hits[^1]);
        },
        [SkillType.Doubleshot] = (fight, foe) => AssertVolley(fight, foe, Shot, Shot),
        [SkillType.Multishot] = (fight, foe) => AssertVolley(fight, foe, Shot, Shot),
        [SkillType.Ricoshet] = (fight, _) => AssertVolley(fight, fight.AddFoe(4, 8, joinsFight: false), 14),
        [SkillType.Splash] = (fight, _) => AssertVolley(fight, fight.AddFoe(4, 6, joinsFight: false), Shot / 2),
        [SkillType.DiagonalAttack] = (fight, _) => AssertVolley(fight, fight.AddFoe(-4, 5.7f, joinsFight: false), Shot),
        [SkillType.SideAttack] = (fight, _) => AssertVolley(fight, fight.AddFoe(5, 0, joinsFight: false), Shot),
        [SkillType.BackAttack] = (fight, _) => AssertVolley(fight, fight.AddFoe(0, -5, joinsFight: false), Shot),
        [SkillType.Bounce] = (fight, foe) =>
        {
            fight.Take(SkillType.BackAttack);
            // The shot fired backwards bounces off this wall and flies on to the foe ahead, which
            // is therefore hit twice.
            fight.AddWall(0, -2);
            AssertVolley(fight, foe, Shot, Shot);
        },
        [SkillType.Headshot] = (fight, foe) =>
        {
            // The chance is set to 1, so the first shot kills. Both hits are noted, the deadly one
            // first.
            AssertVolley(fight, foe, LifeHandler.HeadshotDamage, Shot);
            Assert.False(foe.Life.IsAlive);
        },
        [SkillType.Lifesteal] = (fight, foe) =>
        {
            // Makes room for the healing, which would be cut off at full health.
            fight.HeroLife.Hurt(500);
            foe.Life.Hurt(Fight.MonsterHealth);
            Assert.Equal(500 + Fight.Tuning.lifestealPerKill, fight.HeroLife.CurrentHealth);
        },
        [SkillType.HealthIncrease] = (fight, _) =>
        {
            int health = Fight.HeroHealth + Fight.Tuning.healthUpgradePerTake;
            Assert.Equal((health, health), (fight.HeroLife.CurrentHealth, fight.HeroLife.MaxHealth));
        },
        [SkillType.Blaze] = (fight, foe) =>
        {
            fight.FireOnce();
            Assert.True(foe.Has(EffectConditionType.Blaze));
            // FireOnce has left the attack disabled, so the hits after the first are the burn's.
            fight.Host.Until(() => foe.Hits.Count > 2);
        },
        [SkillType.Stunshot] = (fight, foe) => fight.Host.Until(() => foe.Body.Get<AIBehaviour>().state == AIState.Stunned),
        [SkillType.ChargedShot] = (fight, foe) =>
        {
            // Without speed the hero stays in place while the drag still counts as walking, so the
            // charge builds and the distance to the foe holds.
            fight.Hero.Get<PlayerMovementBehaviour>().movementSpeed = 0;
            fight.Steer(new Vector2(30, 0));
            fight.Host.Seconds(2.1f);
            fight.Host.Release();
            AssertVolley(fight, foe, Shot * 2);
            // Standing still for as long must not charge the next shot, which is back to 20.
            fight.Host.Seconds(2);
            AssertVolley(fight, foe, Shot);
        },
        [SkillType.IceGround] = (fight, foe) =>
        {
            foe.Body.Position = fight.Hero.Position + new Vector3(0, 0, 1.9f);
            fight.Host.Until(() => foe.Has(EffectConditionType.Slowed));
            fight.Host.Seconds(5);
            // The trail must not keep growing while the hero stands there: after 5 more seconds it
            // holds 5 or 6 pieces.
            Assert.InRange(Scenes.FindAll<PlayerIceGroundElementBehaviour>().Count, 5, 6);
        },
        [SkillType.GhostWalk] = (fight, foe) =>
        {
            fight.Host.Until(() => fight.HeroLife.IsInvulnerable, Fight.Tuning.ghostWalkCooldown);
            fight.Steer(new Vector2(0, 30));
            // The foe is 6 ahead, so the hero has to walk straight through it and cover 8 in 1.2
            // seconds.
            fight.Host.Until(() => fight.Hero.Position.Z > foe.Body.Position.Z + 2, seconds: 1.2f);
            fight.Host.Until(() => !fight.HeroLife.IsInvulnerable, Fight.Tuning.ghostWalkTime);
            Assert.Equal(Fight.HeroHealth, fight.HeroLife.CurrentHealth);
        },
        [SkillType.MagicShield] = (fight, _) =>
        {
            // The magic shield swallows this hit whole. The 10 that follow land because it is
            // spent.
            fight.HeroLife.Hurt(99999);
            fight.Host.Until(() => !fight.HeroLife.IsInvulnerable);
            fight.HeroLife.Hurt(10);
            fight.Host.Until(() => !fight.HeroLife.IsInvulnerable);
            // Clearing a room brings the shield back, so the second huge hit costs nothing and
            // only the 10 are missing.
            DungeonManager.Instance.NotifyRoomCleared(0);
            fight.HeroLife.Hurt(99999);
            Assert.Equal(Fight.HeroHealth - 10, fight.HeroLife.CurrentHealth);
        },
        [SkillType.BloodRage] = (fight, foe) =>
        {
            // Keeps the hero from shooting at the foes added below, so that the kills are exactly
            // those made by hand.
            fight.Hero.Get<PlayerAttackBehaviour>().disableAttack = true;
            fight.AddFoe(9, 0).Life.Hurt(Fight.MonsterHealth);
            // One kill adds 25% of 20, which is 5. Two would add 10, but the limit of 40% holds it
            // at 8.
            AssertVolley(fight, foe, Shot + 5);
            fight.AddFoe(-9, 0).Life.Hurt(Fight.MonsterHealth);
            AssertVolley(fight, foe, Shot + 8);
            DungeonManager.Instance.enemies.Clear();
            DungeonManager.Instance.NotifyRoomCleared(0);
            Assert.Equal(0, fight.Hero.Get<PlayerBloodRageBehaviour>().DamageModifier);
        },
        [SkillType.Berserk] = (fight, foe) =>
        {
            AssertVolley(fight, foe, Shot);
            // Leaves 1 health, where the bonus must reach its full share of the 20, cut to a whole
            // number.
            fight.HeroLife.Hurt(Fight.HeroHealth - 1);
            AssertVolley(fight, foe, Shot + (int)(Shot * Fight.Tuning.berserkMaxPercentDamage));
        },
        [SkillType.Dodge] = (fight, _) =>
        {
            fight.HeroLife.Hurt(100, isTouch: true);
            // The touch is dodged for certain. Waiting out any shield makes sure that the next hit
            // is tested on its own: it is no touch, so it lands.
            fight.Host.Until(() => !fight.HeroLife.IsInvulnerable);
            fight.HeroLife.Hurt(10);
            Assert.Equal(Fight.HeroHealth - 10, fight.HeroLife.CurrentHealth);
        },
        [SkillType.MagicalBlast] = (fight, _) =>
        {
            Foe beside = fight.AddFoe(-5, 0, joinsFight: false);
            // With no hits listed, this checks that an ordinary volley misses the foe at the side.
            // It also leaves the attack off, so the hit noted later must be the blast.
            AssertVolley(fight, beside);
            fight.HeroLife.Hurt(1);
            fight.Host.Seconds(1);
            Assert.Equal([Shot], beside.Hits);
        },
        [SkillType.MysticBall] = (fight, foe) =>
        {
            int cap = SettingsManager.Instance.skills.GetConfig(SkillType.MysticBall).canBeOwnedCount;
            fight.Hero.Get<PlayerAttackBehaviour>().disableAttack = true;
            // The skill has been taken once already, so this goes one past the cap, and the number
            // of balls must still stop there.
            fight.Take([.. Enumerable.Repeat(SkillType.MysticBall, cap)]);
            fight.Host.Until(() => foe.Hits.Count >= cap, seconds: 2);
            Assert.Equal(cap, Scenes.FindAll<SummonAttackBehaviour>().Count);
        },
    };

    /// <summary>
    /// A skill added to the enum is tested at once and fails on the lookup until it has a case.
    /// </summary>
    public static TheoryData<SkillType> Skills => [.. Enum.GetValues<SkillType>().Except([SkillType.None, SkillType.Random])];

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachSkillDoesItsWorkInAFight(SkillType skill)
    {
        using var fight = new Fight(tables: settings =>
        {
            // Chances of 1 take the luck out of the headshot and dodge cases, and the blood rage
            // values give whole numbers with a damage of 20.
            settings.character.headshotChance = settings.character.dodgeTouchDamageChance = 1;
            settings.character.bloodRageDamagePerKillMultiplier = 0.25f;
            settings.character.bloodRageMaxDamageMultiplier = 0.4f;
        });
        fight.Take(skill);

        Cases[skill](fight, fight.AddFoe(0, 6));
    }

    [Fact]
    public void AllSkillsAtTheirCapsWinAFightWithoutAnError()
    {
        const int TakesOfAnUnlimitedSkill = 12;
        using var fight = new Fight();
        foreach (SkillConfig skill in SettingsManager.Instance.skills.skillsSelectionConfigs)
        {
            // A negative count in the table means that the skill has no limit, so a fixed number
            // of takes stands in for it.
            int takes = skill.canBeOwnedCount < 0 ? TakesOfAnUnlimitedSkill : skill.canBeOwnedCount;
            fight.Take([.. Enumerable.Repeat(skill.skillType, takes)]);
        }

        fight.Hero.Get<SummonControlSystem>().AddSummon(UnitType.Summon_Fairy);
        fight.Hero.Get<SummonControlSystem>().AddSummon(UnitType.Summon_Dragon);
        fight.AddWall(0, 9, width: 30);
        fight.AddWall(0, -9, width: 30);
        // Twelve foes in a ring of radius 6: steps of 0.52 radians are about 30 degrees, which
        // closes the circle.
        List<Foe> foes =
            [.. Enumerable.Range(0, 12).Select(i => fight.AddFoe(6 * MathF.Sin(i * 0.52f), 6 * MathF.Cos(i * 0.52f)))];
        for (int second = 0; second < 15; second++)
        {
            // A small hit each second sets off the skills that answer to the hero being hurt.
            fight.HeroLife.Hurt(1);
            fight.Host.Seconds(1);
        }

        Assert.All(foes, foe => Assert.False(foe.Life.IsAlive));
    }

    [Fact]
    public void ALevelThatEndsDuringAGhostWalkDoesNotLeaveTheNextHeroAGhost()
    {
        using var fight = new Fight();
        // Switched on by hand and never off, so only the new level can end it.
        fight.Hero.Get<PlayerInvulnerabilityBehaviour>().SetGhostWalk(true);

        fight.Restart();
        Foe foe = fight.AddFoe(0, 3, joinsFight: false);
        fight.Steer(new Vector2(0, 30));
        fight.Host.Seconds(0.45f);

        // A ghost would walk through the foe 3 ahead, while an ordinary hero is stopped in front
        // of it.
        Assert.True(fight.Hero.Position.Z < foe.Body.Position.Z);
    }

    /// <summary>
    /// Clears earlier hits, so only those of this volley count, and compares them in the order they
    /// landed. An empty list means that the foe must not be hit.
    /// </summary>
    private static void AssertVolley(Fight fight, Foe foe, params int[] hits)
    {
        foe.Hits.Clear();
        fight.FireOnce();
        Assert.Equal(hits, foe.Hits);
    }
}
