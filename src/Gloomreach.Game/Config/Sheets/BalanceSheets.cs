/*
 * Binds each sheet's name to a parser, an applier and a loaded flag. The factories at the end
 * choose the parser, and with it the layout type by which WebConfigLoader picks its download
 * method. The loader tracks progress by these instances and finds the address by Name; a name
 * without an endpoint counts as already in and is never requested. Applying a sheet does not set
 * its flag: the loader calls MarkLoaded afterwards.
 */
namespace Gloomreach.Settings;

/// <summary>Every sheet, with its layout, its applier and the flag it sets.</summary>
public static class BalanceSheets
{
    /// <summary>
    /// There is no flag to set, because the loader handles this sheet apart: once it is applied, a
    /// false appBase.isWebConfigsReachable makes the loader finish without waiting for the other
    /// sheets.
    /// </summary>
    public static BalanceSheet ConfigsReachability { get; } = Lines("configsReachability", AppSheets.ApplyReachability, _ => { });

    public static BalanceSheet BuildVersions { get; } =
        Flat("buildVersions", AppSheets.ApplyBuildVersions, hub => hub.appBase.isSettingsLoaded = true);

    public static BalanceSheet ProjectVersion { get; } =
        Lines("projectVersion", AppSheets.ApplyVersion, hub => hub.version.isSettingsLoaded = true);

    /// <summary>
    /// The three experience sheets fill separate lists of one settings object, so each has a flag
    /// of its own.
    /// </summary>
    public static BalanceSheet IngameExp { get; } =
        Flat("ingameExp", ProgressionSheets.ApplyRunLevels, hub => hub.experience.isIngameExpSettingsLoaded = true);

    public static BalanceSheet GlobalExp { get; } =
        Flat("globalExp", ProgressionSheets.ApplyAccountLevels, hub => hub.experience.isGlobalExpSettingsLoaded = true);

    public static BalanceSheet KillingExp { get; } =
        Sections("killingExp", ProgressionSheets.ApplyKillExperience, hub => hub.experience.isKillExpSettingsLoaded = true);

    public static BalanceSheet Character { get; } =
        Flat("characterSettings", CharacterSheet.Apply, hub => hub.character.isSettingsLoaded = true);

    public static BalanceSheet PlayerStats { get; } =
        Sections("playerStatsSettings", ProgressionSheets.ApplyPlayerStats, hub => hub.playerStats.isSettingsLoaded = true);

    public static BalanceSheet Life { get; } = Sections("lifeSettings", CombatSheets.ApplyLife, hub => hub.life.isSettingsLoaded = true);

    public static BalanceSheet Traps { get; } =
        Sections("trapsSettings", CombatSheets.ApplyTraps, hub => hub.traps.isSettingsLoaded = true);

    public static BalanceSheet Weapons { get; } =
        Sections("weaponSettings", CombatSheets.ApplyWeapons, hub => hub.weapons.isSettingsLoaded = true);

    public static BalanceSheet Currency { get; } =
        Groups("currencySettings", ProgressionSheets.ApplyGoldDrops, hub => hub.currency.isSettingsLoaded = true);

    public static BalanceSheet Combos { get; } =
        Sections("comboSettings", ProgressionSheets.ApplyCombos, hub => hub.comboKills.isSettingsLoaded = true);

    /// <summary>
    /// Downloads can arrive before the health they depend on. The sheet is then checked against the
    /// health at hand, and if refused for a missing row it is requested again by the loader's
    /// periodic check.
    /// </summary>
    public static BalanceSheet MonstersDifficulty { get; } =
        Groups("monstersDifficultySettings", DifficultySheets.ApplyMonsters, hub => hub.difficulty.isMonsterSettingsLoaded = true);

    public static BalanceSheet TrapsDifficulty { get; } =
        Groups("trapsDifficultySettings", DifficultySheets.ApplyTraps, hub => hub.difficulty.isTrapsSettingsLoaded = true);

    public static BalanceSheet GlobalExpDifficulty { get; } = Sections(
        "globalExpDifficultySettings", DifficultySheets.ApplyExperience, hub => hub.difficulty.isGlobalExpSettingsLoaded = true);

    public static BalanceSheet CurrencyDifficulty { get; } =
        Sections("currencyDifficultySettings", DifficultySheets.ApplyGold, hub => hub.difficulty.isCurrencySettingsLoaded = true);

    /// <summary>
    /// Static initializers run in textual order, so a sheet declared below the list that follows
    /// would enter it as null.
    /// </summary>
    public static BalanceSheet AI { get; } = Sections("aiSettings", CombatSheets.ApplyAI, hub => hub.ai.isSettingsAreLoaded = true);

    /// <summary>In an order that can fill empty tables: health comes before the difficulty that depends on it.</summary>
    public static IReadOnlyList<BalanceSheet> All { get; } =
    [
        ConfigsReachability, BuildVersions, ProjectVersion, IngameExp, GlobalExp, KillingExp, Character, PlayerStats, Life, Traps,
        Weapons, Currency, Combos, MonstersDifficulty, TrapsDifficulty, GlobalExpDifficulty, CurrencyDifficulty, AI,
    ];

    /// <summary>
    /// The applier gets each line whole, commas included.
    /// </summary>
    private static BalanceSheet<List<string>> Lines(
        string name, Action<List<string>, SettingsManager> apply, Action<SettingsManager> mark) =>
        new(name, SheetParser.ParseLines, apply, mark);

    /// <summary>
    /// Rows with a blank value are dropped, and a repeated key refuses the sheet.
    /// </summary>
    private static BalanceSheet<SheetCells> Flat(
        string name, Action<SheetCells, SettingsManager> apply, Action<SettingsManager> mark) =>
        new(name, SheetParser.ParseFlat, apply, mark);

    /// <summary>
    /// A blank value opens a new section here, so it cannot be used to leave a cell empty.
    /// </summary>
    private static BalanceSheet<List<SheetCells>> Sections(
        string name, Action<List<SheetCells>, SettingsManager> apply, Action<SettingsManager> mark) =>
        new(name, SheetParser.ParseSections, apply, mark);

    /// <summary>
    /// The loader casts whatever matches no other layout to this one, so a fifth layout needs its
    /// own case in WebConfigLoader.Attempt.
    /// </summary>
    private static BalanceSheet<List<SheetGroup>> Groups(
        string name, Action<List<SheetGroup>, SettingsManager> apply, Action<SettingsManager> mark) =>
        new(name, SheetParser.ParseGroups, apply, mark);
}
