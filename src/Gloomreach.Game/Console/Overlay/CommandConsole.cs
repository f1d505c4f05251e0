/*
 * Runs the testers' overlay, which stays across scenes when the cheat settings switch it on.
 * OnCreate reads that switch and subscribes to the session, log and button signals, and OnStart
 * then builds the category buttons. Choosing a category swaps the visible panel and rebuilds its
 * command buttons from the settings table. Messages go into CapturedLog as they arrive, and the
 * log view draws from it in the late frame. While the overlay is open, each frame holds the run
 * paused.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>The testers' overlay: cheat commands, the captured log and the pickers. Switched off, it does nothing.</summary>
public sealed class CommandConsole : Singleton<CommandConsole>
{
    public required SceneObject view;
    public required Button openButton;
    public required Button exitButton;
    public required SceneObject categoryContent;
    public required Template categoryItem;
    public required SceneObject commandScrollView;
    public required SceneObject commandContent;
    public required Template commandItem;

    /// <summary>The whole log panel, its commands included.</summary>
    public required SceneObject logScrollView;

    /// <summary>The scrolled content of the log. It has no layout group: the console places the rows itself.</summary>
    public required SceneObject logContent;

    public required SceneObject logCommandContent;
    public required Template logItem;
    public required SceneObject dungeonView;
    public required Dropdown dungeonToLoadDropDown;
    public required Dropdown groupTestConfigDropDown;

    private readonly List<CommandConsoleCategoryItemUIController> categoryButtons = [];
    private ConsoleLogView logView = null!;
    /// <summary>
    /// Read once from the cheat settings in OnCreate, so a later change of the setting does not
    /// reach this console.
    /// </summary>
    private bool isSwitchedOn;

    public GameConsoleCategoryType selectedCategory { get; private set; }

    public GameConsoleCategoryWorkType currentWorkType { get; private set; } = GameConsoleCategoryWorkType.MainMenu;

    /// <summary>Everything logged since the console was created or last cleared.</summary>
    public CapturedLog CapturedLog { get; } = new();

    private static GameConsoleSettings Table => SettingsManager.Instance.console;

    /// <summary>Whether a tester's key went down in this frame. For a player, whose console is off, it never does.</summary>
    public static bool ShortcutPressed(Key key) => Input.KeyPressed(key) && InstanceOrNull is { isSwitchedOn: true };

    public static void ClearContent(SceneObject content) => content.DestroyChildren();

    /// <summary>The index of the layout chosen in the dungeon picker, or <see cref="DungeonBuilderManager.CampaignOrder"/>.</summary>
    public int GetVariaionNumberToLoad()
    {
        string? choice = isSwitchedOn ? dungeonToLoadDropDown.Options.ElementAtOrDefault(dungeonToLoadDropDown.Value) : null;
        // The choice goes by the option's text, not its position: "Snow" gives 8 wherever it
        // stands in the list. An option renamed without its case here falls back to the campaign
        // order, as do a console that is off and a selection outside the list.
        return choice switch
        {
            "Grass" => 0,
            "Castle" => 1,
            "Merchant" => 2,
            "Tripple10" => 4,
            "Boss Fight" => 5,
            "Snow" => 8,
            _ => DungeonBuilderManager.CampaignOrder,
        };
    }

    /// <summary>Shows the stored test group in its picker, if one has been drawn.</summary>
    public void InitializeGroupTestConfigDropDown()
    {
        if (PlayerDataKeeper.userTestGroup != 0)
        {
            // The picker counts from 0 and the groups from 1, so GroupC, stored as 3, is option 2.
            // OnGroupTestConfigDropDownValueChanged adds the 1 back, so the options must keep the
            // order of the enum.
            groupTestConfigDropDown.Value = PlayerDataKeeper.userTestGroup - 1;
        }
    }

    public void OnCategorySelected(GameConsoleCategoryType selectedCategory)
    {
        // Choosing the current category again leaves its command buttons as they are instead of
        // rebuilding them.
        if (selectedCategory == this.selectedCategory)
        {
            return;
        }

        // Has to be set before InitCommands, which looks up the commands by this property and not
        // by a parameter.
        this.selectedCategory = selectedCategory;
        bool isDungeon = selectedCategory == GameConsoleCategoryType.Dungeon;
        bool isLog = selectedCategory == GameConsoleCategoryType.Log;
        dungeonView.SetActive(isDungeon);
        logScrollView.SetActive(isLog);
        commandScrollView.SetActive(!isDungeon && !isLog);
        if (!isDungeon)
        {
            // The log panel has its own place for commands, since the ordinary command list is
            // hidden while the log shows. The dungeon panel gets none.
            InitCommands(isLog ? logCommandContent : commandContent);
        }

        foreach (CommandConsoleCategoryItemUIController button in categoryButtons)
        {
            button.Select(selectedCategory);
        }
    }

    /// <summary>
    /// Empties the same log that the view reads, so the rows disappear at the next refresh.
    /// </summary>
    public void OnClearLogCommandExecute() => CapturedLog.Clear();

    /// <summary>
    /// No file is written: the entries are joined into one text, which LogMail opens as a new
    /// message.
    /// </summary>
    public void OnSaveLogToFileCommandExecute() => LogMail.SendEmail(CapturedLog.JoinTexts());

    protected override void OnCreate()
    {
        // Built before the switch is checked, because OnLateFrame uses it without a null check.
        logView = new ConsoleLogView(CapturedLog, logContent, logItem);
        isSwitchedOn = SettingsManager.Instance.cheats.EnableConsole;
        view.SetActive(false);
        openButton.Owner.SetActive(isSwitchedOn);
        // A console that is off subscribes to nothing, so it captures no messages, and it is not
        // kept across scenes.
        if (!isSwitchedOn)
        {
            return;
        }

        Owner.KeepAcrossScenes();
        Listen(GameSessionManager.Instance.OnLoadingNewSession, OnSessionStarted);
        Listen(GameSessionManager.Instance.OnReturnToMainMenu, OnReturnToMainMenu);
        Listen(Log.OnMessage, OnLogMessageReceieved);
        Listen(exitButton.OnClick, OnExitButtonClick);
        Listen(openButton.OnClick, OnOpenButtonClick);
        Listen(groupTestConfigDropDown.OnValueChanged, OnGroupTestConfigDropDownValueChanged);
    }

    protected override void OnStart()
    {
        ClearContent(categoryContent);
        foreach (GameConsoleCategoryConfig category in Table.CategoryConfigs)
        {
            var button = categoryItem.Instantiate(categoryContent).Get<CommandConsoleCategoryItemUIController>();
            button.Initialize(category.type, category.workType, category.name, this);
            categoryButtons.Add(button);
        }

        // Comes after the loop, so that the new buttons are told which category is selected.
        OnCategorySelected(GameConsoleCategoryType.Log);
        InitializeGroupTestConfigDropDown();
    }

    protected override void OnFrame()
    {
        HoldRunWhileOpen();
        ConsoleShortcuts.Poll();
    }

    protected override void OnLateFrame()
    {
        // Nothing is lost while the log is hidden: messages are still captured, and each refresh
        // works from the whole log.
        if (logContent.IsActive)
        {
            logView.Refresh();
        }
    }

    private static void OnGroupTestConfigDropDownValueChanged(int value)
    {
        // Option 0 is stored as group 1. Each option needs a row in the mechanics table, because
        // GetConfig throws when it finds none.
        PlayerDataKeeper.userTestGroup = value + 1;
        var group = (UserTestGroupType)PlayerDataKeeper.userTestGroup;
        GameMechanicsConfig config = SettingsManager.Instance.gameMechanics.GetConfig(group);
        Log.Info(
            $"Set group to '{group}' with next parameters:\n"
            + $"- Camera size in VERTICAL rooms: {config.cameraSizeInVerticalRoom};\n"
            + $"- Camera size in HORIZONTAL rooms: {config.cameraSizeInHorizontalRoom};\n"
            + $"- Camera size in ARENA room: {config.cameraSizeInArena};\n"
            + $"- Track projectile hit: {config.trackProjectileHit}");
    }

    private void InitCommands(SceneObject content)
    {
        ClearContent(content);
        foreach (GameConsoleCategoryConfig.Command command in Table.GetCategoryCommands(selectedCategory))
        {
            commandItem.Instantiate(content).Get<CommandConsoleCommandItemUIController>().Initialize(command, this);
        }
    }

    private void OnLogMessageReceieved(LogEntry entry) => CapturedLog.Add(entry);

    private void OnSessionStarted() => ChangeWorkType(GameConsoleCategoryWorkType.Ingame, GameConsoleCategoryType.Player);

    private void OnReturnToMainMenu() => ChangeWorkType(GameConsoleCategoryWorkType.MainMenu, GameConsoleCategoryType.Inventory);

    /// <summary>
    /// Used when a run starts or the main menu returns. The work type is stored first, so a button
    /// that reads it while being updated finds the new one.
    /// </summary>
    private void ChangeWorkType(GameConsoleCategoryWorkType workType, GameConsoleCategoryType firstCategory)
    {
        currentWorkType = workType;
        OnCategorySelected(firstCategory);
        foreach (CommandConsoleCategoryItemUIController button in categoryButtons)
        {
            button.OnWorkTypeChanged();
        }
    }

    private void OnOpenButtonClick()
    {
        view.SetActive(true);
        openButton.Owner.SetActive(false);
        // Pauses at once instead of waiting for the next frame.
        HoldRunWhileOpen();
    }

    private void OnExitButtonClick()
    {
        // Hidden before the session is released, since HoldRunWhileOpen would pause it again in
        // the next frame if the view were still active.
        view.SetActive(false);
        openButton.Owner.SetActive(true);
        if (GameManager.InstanceOrNull is not null)
        {
            GameSessionManager.Instance.UnpauseSession();
        }
    }

    /// <summary>
    /// Repeated each frame, so a run that starts or resumes behind the open overlay is paused as
    /// well. Without a GameManager there is no run to hold, and nothing happens.
    /// </summary>
    private void HoldRunWhileOpen()
    {
        if (view.IsActive && GameManager.InstanceOrNull is not null)
        {
            GameSessionManager.Instance.PauseSession();
        }
    }
}
