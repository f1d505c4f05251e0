/*
 * Plays the command console inside a hosted game and checks what its pages, pickers, log and mail
 * button do. A test starts the game with Open, or with OpenEmptyLog when it works on log entries,
 * then taps widgets by name and reads the console, the log or the saved data. Both helpers put the
 * running game into Host, which Overlay depends on, so they come before any look at the console.
 * OpenEmptyLog builds on Open and clears what the start has logged, which lets tests count entries
 * from zero.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Desktop;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests.Game.Console;

/// <summary>The console's pages, pickers and log, worked through the pointer.</summary>
public sealed class ConsoleOverlayTests : GameFixture
{
    /// <summary>
    /// The 68 dashes that close an entry, both in a log row and in the mail body.
    /// </summary>
    private static readonly string Dashes = new('-', 68);

    private static CommandConsole Overlay => CommandConsole.Instance;

    /// <summary>
    /// Evaluated anew at each use, in child order, so the same property gives the page list of the
    /// run and later that of the menu.
    /// </summary>
    private static IEnumerable<string> UsablePages =>
        Overlay.categoryContent.Children.Where(page => page.Get<Button>().Interactable).Select(page => page.Name);

    /// <summary>
    /// A fresh search at each read. Rows change with new entries and scrolling, so a test runs a
    /// frame before it reads them.
    /// </summary>
    private static List<CommandConsoleLogItemUIController> ShownRows =>
        Overlay.logContent.FindAllInChildren<CommandConsoleLogItemUIController>();

    [Fact]
    public void AsShippedItShowsNothingAndIsGoneAfterTheFirstScene()
    {
        // Subscribed before the start, so the assertion runs as scenes load and not just once at
        // the end. A button counts as the console's when a CommandConsole is found among its
        // parents.
        Host = new GameHost(new HostOptions
        {
            BeforeStart = () => Scenes.OnLoaded.Add(_ => Assert.Empty(Scenes.FindAll<Button>().FindAll(IsOfTheConsole))),
        });
        Host.AwaitHero();

        Assert.Null(CommandConsole.InstanceOrNull);
        Assert.Equal(DungeonType.Tutorial, GameManager.Instance.dungeonType);

        static bool IsOfTheConsole(Button button) => button.Owner.FindInParents<CommandConsole>() is not null;
    }

    [Fact]
    public void ItHoldsTheRunWhileOpenAndItsPagesFollowThePlayer()
    {
        Open();
        // The console's hold must not depend on the session's pause: with the session unpaused,
        // the time scale is still 0 a frame later.
        GameSessionManager.Instance.UnpauseSession();
        Host.Frame();
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["Player", "Skills", "Graphic", "Log", "Editor", "Dungeon"], UsablePages);

        Host.Tap("Header/Close");
        Assert.Equal((1, false), (Time.Scale, GameStatusKeeper.IsSessionPaused));

        // Back in the menu no hero exists, so the player pages give way to Inventory and Account,
        // while Log and Dungeon stay usable in both places.
        GameSessionManager.Instance.FinishSession();
        Host.AwaitMenu();
        Host.Tap("InventoryTab");
        Host.Tap("Console/Open");
        // Opened from the inventory tab, the console selects the Inventory page, and here it
        // leaves time running at 1.
        Assert.Equal((1, GameConsoleCategoryType.Inventory), (Time.Scale, Overlay.selectedCategory));
        Assert.Equal(["Inventory", "Account", "Log", "Dungeon"], UsablePages);

        Host.Tap("Give test items");
        Host.Until(() => MainMenuUIManager.Instance.inventoryView.content.Children.Count == 27);
    }

    [Fact]
    public void EveryCommandAndEverySkillHasItsButton()
    {
        Open();
        // Except leaves the command types that no page lists, so an empty result means that each
        // enum value has a place on some page.
        Assert.Empty(Enum.GetValues<GameConsoleCommandType>()
            .Except(SettingsManager.Instance.console.CategoryConfigs.SelectMany(page => page.commands, (_, command) => command.type)));

        Host.Tap("Categories/Skills");
        // Raises the clicks directly, so a button need not lie where the pointer can reach it.
        Overlay.commandContent.FindAllInChildren<Button>().ForEach(button => button.OnClick.Raise());
        Host.Tap("Header/Close");
        // Time stands still while the console is open, so the picks get a second of running time
        // after it closes.
        Host.Seconds(1);
        Assert.Equal(
            Enum.GetValues<SkillType>().Except([SkillType.None, SkillType.Random]),
            GameManager.Instance.Player!.Get<PlayerUpgradeBehaviour>().CollectedUpgrades);
    }

    /// <summary>
    /// The last choice, "Campaign order", names no layout of its own. It follows "Snow", so finding
    /// Catacombs also shows that the layout forced before it no longer applies.
    /// </summary>
    [Fact]
    public void EachChoiceOfThePickerMountsItsLayout()
    {
        (string Choice, LayoutPlan Layout)[] choices =
        [
            ("Grass", MossyRuins.Plan), ("Castle", OuterKeep.Plan), ("Merchant", MerchantsRest.Plan), ("Tripple10", ThreefoldKeep.Plan),
            ("Boss Fight", TyrantsTomb.Plan), ("Snow", FrozenPass.Plan), ("Campaign order", Catacombs.Plan),
        ];
        Open();
        foreach ((string choice, LayoutPlan layout) in choices)
        {
            Host.Tap("Categories/Dungeon");
            Host.Tap("LayoutPicker");
            Host.Tap($"List/{choice}");
            GameSessionManager.Instance.RestartSession();
            // Waits for the old run's manager to go first. Without this, AwaitHero could be met by
            // the hero of the run that is ending, and the old dungeon name would be compared.
            Host.Until(() => GameManager.InstanceOrNull is null);
            Host.AwaitHero();
            Assert.Equal(layout.NameKey, GameManager.Instance.dungeonName);
        }
    }

    [Fact]
    public void TheGroupPickerShowsTheSavedGroupAndChangesIt()
    {
        // The group is saved before the game starts, so the caption has to come from the save and
        // not from a choice made in the picker.
        Open(arrange: () => PlayerDataKeeper.userTestGroup = (int)UserTestGroupType.GroupB);
        Assert.Equal("Group B", Overlay.groupTestConfigDropDown.Caption!.Text);

        Host.Tap("GroupPicker");
        Host.Tap("List/Group D");
        Assert.Equal((int)UserTestGroupType.GroupD, PlayerDataKeeper.userTestGroup);
        // The log writes the enum name, "GroupD", where the picker shows "Group D". The comparison
        // stops before the parameter values, so tuning them does not break the test.
        Assert.StartsWith("Set group to 'GroupD' with next parameters:\n- Camera size in VERTICAL rooms: ", Host.LogLines.Last());
    }

    [Fact]
    public void TheLogColoursItsEntriesAndShowsAnyNumberWithAScreenfulOfRows()
    {
        OpenEmptyLog();
        // The exception entry written next is intended, so the host must not turn it into a test
        // failure.
        Host.FailsOnError = false;
        Host.Application.Log.Write(LogLevel.Exception, "abc", "xyz");
        Log.Warning("careful");
        Log.Info("plain");
        Host.Frame();
        // A row joins the text, a blank line, the detail, a line break and the dashes.
        Assert.Equal($"abc\n\nxyz\n{Dashes}", ShownRows[0].message);
        Assert.Equal(80.8f, ShownRows[0].selfRect.Size.Y, 0.01f);
        Assert.Equal([new Color(1, 0, 0), new Color(1, 1, 0), Color.White], ShownRows.Select(row => row.messageText.Color));

        for (int line = 1; line <= 10_000; line++)
        {
            Log.Info($"line {line}");
        }

        Host.Frame();
        Assert.StartsWith("line 10000\n", ShownRows[^1].message);

        // Position 1 is the top of the list, where the oldest entry stands.
        Overlay.logContent.Parent!.Get<ScrollView>().VerticalPosition = 1;
        Host.Frame();
        Assert.StartsWith("abc\n", ShownRows[0].message);
        // The log now holds 10,003 entries, yet at most 20 row objects may exist: rows serve the
        // visible part and are not made per entry.
        Assert.InRange(Overlay.logContent.Children.Count, 3, 20);
    }

    [Fact]
    public void TheMailGoesToTheOpenerAsOneEscapedArgument()
    {
        OpenEmptyLog(recipient: "qa@example.org");
        Log.Info("1+1 é&cc=$(x)");
        Host.Tap("Send by mail");

        string address = Assert.Single(Host.Platform.OpenedUrls);
        // Escaping keeps the text inside the body: "+" becomes %2B, "é" its two UTF-8 bytes
        // %C3%A9, and "&" %26, so "&cc=" cannot begin a new mail field. The entry has no detail,
        // so the breaks around it meet as three %0A before the dashes.
        Assert.Equal($"mailto:qa@example.org?subject=GLR%20Log%20report&body=1%2B1%20%C3%A9%26cc%3D%24(x)%0A%0A%0A{Dashes}", address);
        if (!OperatingSystem.IsWindows())
        {
            // The address is one item of the argument list and no shell is used, so "$(x)" reaches
            // the program as plain text.
            var command = UrlOpener.Command(address)!;
            Assert.Equal((address, false), (Assert.Single(command.ArgumentList), command.UseShellExecute));
        }
    }

    [Fact]
    public void WithoutARecipientTheMailIsOnlyAWarning()
    {
        OpenEmptyLog();
        Host.Tap("Send by mail");

        Assert.Empty(Host.Platform.OpenedUrls);
        // Assert.Single relies on the log having been cleared: the warning is the one entry since
        // then.
        Assert.Equal(LogLevel.Warning, Assert.Single(Overlay.CapturedLog.Entries).Level);
    }

    [Fact]
    public void WithoutAMailProgramTheOpenerIsOnlyAWarning()
    {
        // An empty PATH folder makes the opener fail on other systems; on Windows the test ends
        // here.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        OpenEmptyLog();
        // PATH belongs to the whole process, so the old value is kept and put back in the finally
        // block, even when the opener throws.
        string path = Environment.GetEnvironmentVariable("PATH") ?? "";
        string nowhere = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // No opener can be found on a path that holds no programs.
            Environment.SetEnvironmentVariable("PATH", nowhere);
            UrlOpener.Open("mailto:qa@example.org?subject=GLR%20Log%20report&body=", Host.Application.Log);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
            Directory.Delete(nowhere);
        }

        // Gives the warning two frames to arrive in the console's captured log before it is read.
        Host.Frames(2);
        CapturedLogEntry warning = Assert.Single(Overlay.CapturedLog.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("No program could open the address", warning.Text);
    }

    /// <summary>
    /// Starts a quick run with the console enabled and opens it. The arrange action runs before the
    /// start, for saved data that the game should find; an empty recipient leaves the mail without
    /// an addressee.
    /// </summary>
    private void Open(string recipient = "", Action? arrange = null)
    {
        Host = QuickRun.Start(new HostOptions
        {
            Deployment = new Deployment { EnableConsole = true, LogMailRecipient = recipient },
            BeforeStart = arrange,
        });
        Host.Tap("Console/Open");
    }

    private void OpenEmptyLog(string recipient = "")
    {
        Open(recipient);
        Host.Tap("Categories/Log");
        Host.Tap("Log/Commands/Clear");
    }
}
