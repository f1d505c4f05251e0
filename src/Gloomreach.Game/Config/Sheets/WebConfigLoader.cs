namespace Gloomreach.Settings;

/// <summary>
/// Downloads the balance sheets at start, applies each as it arrives, and opens the start-up gate once all are in.
/// A sheet without an endpoint keeps its built-in values and is never requested.
/// </summary>
public sealed class WebConfigLoader : Component
{
    private const float SwitchCheckInterval = 3;
    private const float GroupCheckInterval = 5;
    private const float LongestWaitAtGate = 15;
    private const float FirstRetryPause = 1;
    private const float LongestRetryPause = 60;

    /// <summary>Seconds of game time that one attempt may take.</summary>
    public float timeOut = 30;

    /// <summary>The address of each sheet, by the sheet's name.</summary>
    public IReadOnlyDictionary<string, string> endpoints = new Dictionary<string, string>();

    private readonly HashSet<BalanceSheet> applied = [];
    private readonly HashSet<BalanceSheet> inFlight = [];
    private readonly Dictionary<BalanceSheet, float> retryPauses = [];
    private readonly Dictionary<BalanceSheet, string> reportedCauses = [];
    private SettingsManager settings = null!;

    /// <summary>Whether the loader is done: the remote switch is off, or every sheet is in.</summary>
    public bool settingsLoaded { get; private set; }

    public bool isConfigsReachableLoaded => IsIn(BalanceSheets.ConfigsReachability);

    public float settingsLoadedCount { get; private set; }

    public float settingsToLoadCount { get; private set; }

    /// <summary>Starts every group of sheets.</summary>
    public void Init()
    {
        settingsToLoadCount += BalanceSheets.All.Count(sheet => sheet != BalanceSheets.ConfigsReachability && HasEndpoint(sheet));
        StartMissingGroups();
    }

    public void InitConfigsReachabilitySettings() => Request(BalanceSheets.ConfigsReachability);

    public void InitAppBaseSettings() => Request(BalanceSheets.BuildVersions);

    public void InitVersionSettings() => Request(BalanceSheets.ProjectVersion);

    public void InitCharacterSettings() => Request(BalanceSheets.Character);

    public void InitPlayerStatsSettings() => Request(BalanceSheets.PlayerStats);

    public void InitDifficultySettings() => Request(
        BalanceSheets.MonstersDifficulty, BalanceSheets.TrapsDifficulty, BalanceSheets.GlobalExpDifficulty,
        BalanceSheets.CurrencyDifficulty);

    public void InitExperienceSettings() => Request(BalanceSheets.IngameExp, BalanceSheets.GlobalExp, BalanceSheets.KillingExp);

    public void InitWeaponSettings() => Request(BalanceSheets.Weapons);

    public void InitTrapSettings() => Request(BalanceSheets.Traps);

    public void InitLifeSettings() => Request(BalanceSheets.Life);

    public void InitComboKillsSettings() => Request(BalanceSheets.Combos);

    public void InitCurrencySettings() => Request(BalanceSheets.Currency);

    public void InitAISettings() => Request(BalanceSheets.AI);

    /// <summary>Requests nothing: the texts ship with the game, whatever "languageEnglish" points to.</summary>
    public void InitEnglishLanguage()
    {
    }

    /// <summary>One attempt at a sheet in the flat layout.</summary>
    public IEnumerable<Wait> LoadConfig(string url, Action<SheetCells> callback, Action<SheetException>? onRefused = null) =>
        Download(url, document => callback(SheetParser.ParseFlat(document)), onRefused);

    /// <summary>One attempt at a sheet in the line-list layout.</summary>
    public IEnumerable<Wait> LoadSingleConfig(string url, Action<List<string>> callBack, Action<SheetException>? onRefused = null) =>
        Download(url, document => callBack(SheetParser.ParseLines(document)), onRefused);

    /// <summary>One attempt at a sheet in the section layout.</summary>
    public IEnumerable<Wait> LoadMultipleConfigs(
        string url, Action<List<SheetCells>> callback, Action<SheetException>? onRefused = null) =>
        Download(url, document => callback(SheetParser.ParseSections(document)), onRefused);

    /// <summary>One attempt at a sheet in the two-level layout.</summary>
    public IEnumerable<Wait> LoadDoubleMultipleConfigs(
        string url, Action<List<SheetGroup>> callback, Action<SheetException>? onRefused = null) =>
        Download(url, document => callback(SheetParser.ParseGroups(document)), onRefused);

    /// <summary>Asks for the remote switch and then, if it is on, for every sheet, until all have been applied.</summary>
    public IEnumerable<Wait> SettingsChecker()
    {
        while (!isConfigsReachableLoaded)
        {
            InitConfigsReachabilitySettings();
            yield return Wait.Seconds(SwitchCheckInterval);
        }

        if (settingsLoaded)
        {
            yield break;
        }

        Init();
        while (!BalanceSheets.All.All(IsIn))
        {
            yield return Wait.Seconds(GroupCheckInterval);
            StartMissingGroups();
        }

        Finish();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        settings = Get<SettingsManager>();
    }

    protected override void OnStart()
    {
        StartRoutine(SettingsChecker());
        StartRoutine(OpenGateAtDeadline());
    }

    private IEnumerable<Wait> OpenGateAtDeadline()
    {
        yield return Wait.RealSeconds(LongestWaitAtGate);
        if (!settings.settingsAreLoaded)
        {
            Log.Warning($"The remote sheets are not all in after {LongestWaitAtGate} s; starting with the values at hand.");
            settings.OpenGate();
        }
    }

    private void Finish()
    {
        settingsLoaded = true;
        settings.OpenGate();
    }

    private void StartMissingGroups()
    {
        InitAppBaseSettings();
        InitVersionSettings();
        InitCharacterSettings();
        InitPlayerStatsSettings();
        InitDifficultySettings();
        InitExperienceSettings();
        InitWeaponSettings();
        InitTrapSettings();
        InitLifeSettings();
        InitComboKillsSettings();
        InitCurrencySettings();
        InitAISettings();
    }

    private bool HasEndpoint(BalanceSheet sheet) => !string.IsNullOrWhiteSpace(endpoints.GetValueOrDefault(sheet.Name));

    private bool IsIn(BalanceSheet sheet) => applied.Contains(sheet) || !HasEndpoint(sheet);

    private void Request(params ReadOnlySpan<BalanceSheet> sheets)
    {
        foreach (BalanceSheet sheet in sheets)
        {
            if (!IsIn(sheet) && inFlight.Add(sheet))
            {
                StartRoutine(Fetch(sheet));
            }
        }
    }

    /// <summary>A failed download is tried again after its pause. A sheet with wrong values waits for the checker as well.</summary>
    private IEnumerable<Wait> Fetch(BalanceSheet sheet)
    {
        SheetException? fault;
        do
        {
            fault = null;
            yield return Wait.For(StartRoutine(Attempt(sheet, failure => fault = failure)));
            if (applied.Contains(sheet))
            {
                break;
            }

            Report(sheet, fault);
            float pause = retryPauses.GetValueOrDefault(sheet, FirstRetryPause);
            retryPauses[sheet] = Math.Min(pause * 2, LongestRetryPause);
            yield return Wait.Seconds(pause);
        }
        while (fault is null || fault.IsMisplacedRow);

        inFlight.Remove(sheet);
    }

    private IEnumerable<Wait> Attempt(BalanceSheet sheet, Action<SheetException> onRefused)
    {
        string url = endpoints[sheet.Name];
        return sheet switch
        {
            BalanceSheet<SheetCells> flat => LoadConfig(url, ApplierOf(flat), onRefused),
            BalanceSheet<List<string>> lines => LoadSingleConfig(url, ApplierOf(lines), onRefused),
            BalanceSheet<List<SheetCells>> sections => LoadMultipleConfigs(url, ApplierOf(sections), onRefused),
            _ => LoadDoubleMultipleConfigs(url, ApplierOf((BalanceSheet<List<SheetGroup>>)sheet), onRefused),
        };
    }

    private Action<TLayout> ApplierOf<TLayout>(BalanceSheet<TLayout> sheet) => parsed =>
    {
        sheet.ApplyParsed(parsed, settings);
        applied.Add(sheet);
        if (sheet != BalanceSheets.ConfigsReachability)
        {
            sheet.MarkLoaded(settings);
            settingsLoadedCount++;
        }
        else if (!settings.appBase.isWebConfigsReachable)
        {
            settingsLoadedCount++;
            Finish();
        }
    };

    private void Report(BalanceSheet sheet, SheetException? fault)
    {
        if (fault is not null && reportedCauses.GetValueOrDefault(sheet) != fault.Message)
        {
            reportedCauses[sheet] = fault.Message;
            Log.Warning($"The sheet {sheet.Name} is not taken: {fault.Message}.");
        }
    }

    private IEnumerable<Wait> Download(string url, Action<string> apply, Action<SheetException>? onRefused)
    {
        // A plain file's address has no query yet, and "&n=1" would become part of the file's name.
        HttpRequest request = HttpRequest.Get(url + (url.Contains('?') ? "&n=1" : "?n=1"));
        for (float timer = 0; !request.IsDone; timer += Time.Delta)
        {
            if (timer > timeOut)
            {
                request.Cancel();
                Log.Warning($"Config timeout exception. {timer}");
                yield break;
            }

            yield return Wait.Frame;
        }

        try
        {
            if (string.IsNullOrEmpty(request.Error))
            {
                apply(request.Text);
            }
        }
        catch (SheetException fault)
        {
            onRefused?.Invoke(fault);
        }
    }
}
