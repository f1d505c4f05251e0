/*
 * Checks console commands and shortcut keys by measuring a fixed list of game values before and
 * after each one. Table holds the triggers with their expected differences, Changes performs one
 * and describes what moved, and Measure supplies the numbers. The same table is run in the menu,
 * where only the Saved part may appear, and in a fight, where the InRun part appears too. Other
 * tests cover keys without the console, commands during loading, and erasing the save.
 */
using Gloomreach.Content.Layouts;
using static Gloomreach.Settings.GameConsoleCommandType;

namespace Gloomreach.Tests.Game.Console;

/// <summary>Runs every command and shortcut, one after another, and compares everything that it changed with a table.</summary>
public sealed class CheatTests
{
    /// <summary>
    /// The order matters, because all rows run in one host and each starts from what the previous
    /// ones left. The streak, for example, is arranged at 9, rises to 10, refuses to go higher,
    /// drops to 9 and is then reset by -9. Likewise the 3 points taken by the second
    /// Account_DecreaseLevel are the 1 gained with the level and the 2 returned by the talent
    /// reset. Fractional arguments are cut, so 12.7 gives 12 gold.
    /// </summary>
    private static readonly Cheat[] Table =
    [
        new(None),
        new(Graphic_HalfWalls),
        new(Graphic_NewFloor),
        new(Player_Heal, 2.9f, InRun: "health+2"),
        new(Key.H, InRun: "health+1000"),
        new(Player_GiveExperience, 3, InRun: "runExperience+3"),
        new(Player_Invulnerability, 0.5f, InRun: "invulnerable+1"),
        new(Player_Invulnerability, 0, InRun: "invulnerable-1"),
        new(Key.G, InRun: "invulnerable+1"),
        new(Player_AddDamage10Percent, 0.1f, InRun: "damage+2"),
        new(Player_ChangeDamage, 100, InRun: "damage+100"),
        new(Skill_GiveSkill, (int)SkillType.Dodge, InRun: "skills+1"),
        new(Player_HorizontalOrthographicSizeIncrease, 1, InRun: "camera+1"),
        new(Player_HorizontalOrthographicSizeDecrease, -1, InRun: "camera-1"),
        new(Player_GiveRedKey, Saved: "chestKeys+1"),
        new(Player_GiveYellowKey, InRun: "gateKeys+1"),
        new(Key.B, InRun: "gateKeys+1"),
        new(Editor_DisableFogOfWar, InRun: "fog-1"),
        new(Key.L, InRun: "fog-1") { Arrange = () => Fog.ToList().ForEach(fog => fog.SetActive(true)) },
        new(Inventory_GiveTest, Saved: "items+27"),
        new(Inventory_Clear, Saved: "items-27"),
        new(Account_DecreaseLevel),
        new(Account_IncreaseLevel, Saved: "level+1 experience-5 points+1") { Arrange = () => PlayerDataKeeper.globalExperience = 5 },
        new(Account_GiveAllTalents, Saved: "talentLevels+30"),
        new(Account_ResetAllTalents, Saved: "points+2 bought-2 talentLevels-30") { Arrange = () => PlayerDataKeeper.talentsAcquired = 2 },
        new(Account_DecreaseLevel, Saved: "level-1 points-3"),
        new(Account_IncreaseLevel) { Arrange = () => PlayerDataKeeper.globalLevel = 20 },
        new(Account_ResetLevel, Saved: "level-19"),
        new(Account_DecreaseWinStreak),
        new(Account_IncreaseWinStreak, Saved: "streak+1") { Arrange = () => PlayerDataKeeper.victoryRuns = 9 },
        new(Account_IncreaseWinStreak),
        new(Account_DecreaseWinStreak, Saved: "streak-1"),
        new(Account_ResetWinStreak, Saved: "streak-9 campaign-2") { Arrange = () => PlayerDataKeeper.campaignLevelIndex = 5 },
        new(Account_ResetGold, 12.7f, Saved: "gold+12"),
        new(Account_GiveGold, -5, Saved: "gold-5"),
        new(Key.M, Saved: "music-1"),
        new(Key.T, Saved: "lessonsDone+1") { Arrange = () => PlayerDataKeeper.tutorial2 = false },
        new(Log_SaveToFile),
        new(Log_Clear),
        new(Key.K, InRun: "monsters-1"),
        new(Key.V, InRun: "streak+1 campaign+1"),
        new(Player_Victory, InRun: "streak+1 campaign+1") { Arrange = () => GameStatusKeeper.SessionStatus = GameSessionStatus.Playing },
    ];

    private static HostOptions SwitchedOn => new() { Deployment = new Deployment { EnableConsole = true } };

    /// <summary>
    /// The query is evaluated anew on each use, so it reflects the rooms of the moment, and it is
    /// empty when there is no dungeon.
    /// </summary>
    private static IEnumerable<SceneObject> Fog =>
        from room in DungeonManager.InstanceOrNull?.rooms ?? []
        from child in room.Owner.Children
        where child.Name is "FogOfWar" or "MinimapFogOfWar"
        select child;

    [Fact]
    public void InTheMenuOnlyTheSaveChanges()
    {
        using var host = new GameHost(SwitchedOn with { BeforeStart = Setup.Graduate });
        host.AwaitMenu();
        host.Tap("TalentsTab");
        host.Tap("Console/Open");

        // Assert.All visits the rows in order and goes on after a failure, so one wrong row can
        // make later ones that build on it fail as well.
        Assert.All(Table, cheat => Assert.Equal(cheat.Saved, Changes(host, cheat)));
    }

    [Fact]
    public void InARunEachDoesItsOneThing()
    {
        using Duel duel = StartFight(SwitchedOn);
        duel.Host.Tap("Console/Open");

        // The two texts are joined without a space, which works because no row fills both.
        Assert.All(Table, cheat => Assert.Equal(cheat.Saved + cheat.InRun, Changes(duel.Host, cheat)));
    }

    [Fact]
    public void NoKeyDoesAnythingForAPlayer()
    {
        using Duel duel = StartFight(new HostOptions());
        // The barrel's indicator material is watched along with the measured values, so a key that
        // affects only its colour is noticed too.
        SceneObject barrel = UnitObjectsManager.Instance.GetUnit(UnitType.Obstacle_Barrel).Instantiate();
        Material paint = barrel.Get<ObstacleIndicatorController>().materialToAnimate;
        Color plain = paint.Color;

        // The clock runs on, so that a pulse of the barrel would show.
        GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        // With a lesson still open, the T key would have something to complete, so its having no
        // effect means something.
        PlayerDataKeeper.tutorial2 = false;
        Assert.All(Enum.GetValues<Key>(), key => Assert.Equal(("", plain), (Changes(duel.Host, new Cheat(key)), paint.Color)));
    }

    [Fact]
    public void NothingFailsAtAnyMomentOfLoadingTheFirstLesson()
    {
        using var host = new GameHost(SwitchedOn);
        // Nothing is measured here, and Begin is called without Arrange. Every command and key of
        // the table is set off together before each frame, whatever has been loaded by then.
        while (GameStatusKeeper.SessionStatus == GameSessionStatus.Playing)
        {
            // Bounds the loop, so that a start that never finishes fails the test and does not
            // hang it.
            Assert.True(Time.FrameCount < 100, "The hero never came.");
            foreach (Cheat cheat in Table)
            {
                cheat.Begin();
            }

            host.Frame();
            ReleaseKeys();
        }
    }

    [Fact]
    public void ErasingTheSaveStartsTheFirstLessonInGroupA()
    {
        using var host = new GameHost(SwitchedOn with { BeforeStart = Setup.Graduate });
        host.AwaitMenu();
        (PlayerDataKeeper.gold, PlayerDataKeeper.userTestGroup) = (500, (int)UserTestGroupType.GroupC);
        host.Tap("Console/Open");
        host.Tap("Categories/Account");
        host.Tap("Erase the save");
        host.Tap("Header/Close");

        // Erasing reloads the game over several frames, and the manager may be missing meanwhile;
        // the pattern is simply false until it exists. The gold and group were given other values
        // beforehand so that their reset can be seen.
        host.Until(() => TutorialEventsManager.InstanceOrNull is { tutorialLevel: 0 });
        Assert.Equal((0, (int)UserTestGroupType.GroupA), (PlayerDataKeeper.gold, PlayerDataKeeper.userTestGroup));
        Assert.Equal(0, CommandConsole.Instance.groupTestConfigDropDown.Value);
    }

    /// <summary>
    /// Sets up numbers the table relies on. Health of 100 out of 5000 leaves room for healing by 2
    /// and by 1000, and the single skeleton accounts for "monsters-1".
    /// </summary>
    private static Duel StartFight(HostOptions options)
    {
        var duel = new Duel(BossRooms.Hall, [UnitType.Enemy_Melee_Skeleton], options: options);
        (duel.HeroLife.currentHealth, duel.HeroLife.maxHealth) = (100, 5000);
        WeaponControlSystem weapons = duel.Hero.Get<WeaponControlSystem>();
        // Brings the base damage to exactly 25, so that ten percent is 2.5 and shows as
        // "damage+2".
        weapons.UpgradeWeaponDamage(25 - weapons.GetPlayerBaseAttackDamage());
        return duel;
    }

    private static void ReleaseKeys() => Array.ForEach(Enum.GetValues<Key>(), key => Input.Feed.SetKey(key, isDown: false));

    /// <summary>
    /// Returns the differences as text such as "level+1 experience-5 points+1", or an empty string
    /// if nothing moved. Arrange runs before the first measurement, so its own changes are not
    /// counted.
    /// </summary>
    private static string Changes(GameHost host, Cheat cheat)
    {
        cheat.Arrange?.Invoke();
        (string Name, int Value)[] before = Measure();
        cheat.Begin();
        host.Frame();
        // The keys go up and a further frame runs before the second measurement, so the next press
        // of the same key counts as a new one.
        ReleaseKeys();
        host.Frame();
        return string.Join(
            ' ',
            before.Zip(Measure())
                .Where(pair => pair.First != pair.Second)
                .Select(pair => $"{pair.First.Name}{pair.Second.Value - pair.First.Value:+0;-0}"));
    }

    /// <summary>
    /// Changes pairs two results by position, so the list must keep a fixed length and order, which
    /// is also the order of names in the expected texts. Values of a run read 0 when there is none,
    /// and flags are written as 0 or 1 so that they can be subtracted.
    /// </summary>
    private static (string Name, int Value)[] Measure()
    {
        GameManager? run = GameManager.InstanceOrNull;
        SceneObject? hero = run?.Player;
        return
        [
            ("level", PlayerDataKeeper.globalLevel),
            ("experience", PlayerDataKeeper.globalExperience),
            ("points", PlayerDataKeeper.availableTalentsUpgradesCount),
            ("bought", PlayerDataKeeper.talentsAcquired),
            ("talentLevels", PlayerDataKeeper.talents.Values.Sum()),
            ("streak", PlayerDataKeeper.victoryRuns),
            ("campaign", PlayerDataKeeper.campaignLevelIndex),
            ("gold", PlayerDataKeeper.gold),
            ("chestKeys", PlayerDataKeeper.chestKeysCount),
            ("items", PlayerDataKeeper.inventory.items.Count),
            ("music", PlayerDataKeeper.music ? 1 : 0),
            ("lessonsDone", PlayerDataKeeper.allTutorialsComplete ? 1 : 0),
            ("health", hero?.Get<LifeHandler>().CurrentHealth ?? 0),
            ("invulnerable", hero?.Get<LifeHandler>().IsInvulnerable is true ? 1 : 0),
            ("damage", hero?.Get<WeaponControlSystem>().GetPlayerBaseAttackDamage() ?? 0),
            ("runExperience", hero?.Get<PlayerExperienceClaimBehaviour>().currentExperience ?? 0),
            ("skills", hero?.Get<PlayerUpgradeBehaviour>().CollectedUpgrades.Count ?? 0),
            ("gateKeys", run?.RedKeysCount ?? 0),
            ("camera", (int)(run?.MainCamera.verticalCameraController.horizontalRoomOrthographicSize ?? 0)),
            ("fog", Fog.Any(fog => fog.IsActiveSelf) ? 1 : 0),
            ("monsters", Scenes.FindAll<AIBehaviour>().Count(monster => monster.Get<LifeHandler>().IsAlive)),
        ];
    }

    /// <param name="Trigger">A command or a key.</param>
    /// <param name="Value">The command's argument.</param>
    /// <param name="Saved">What changes wherever it is used.</param>
    /// <param name="InRun">What changes in a run only.</param>
    private sealed record Cheat(Enum Trigger, float Value = 0, string Saved = "", string InRun = "")
    {
        public Action? Arrange { get; init; }

        /// <summary>
        /// A key stays down until ReleaseKeys is called and takes effect only when a frame runs,
        /// while a command is executed at once.
        /// </summary>
        public void Begin()
        {
            if (Trigger is Key key)
            {
                Input.Feed.SetKey(key, isDown: true);
            }
            else
            {
                ConsoleCommands.Execute((GameConsoleCommandType)Trigger, Value, CommandConsole.Instance);
            }
        }
    }
}
