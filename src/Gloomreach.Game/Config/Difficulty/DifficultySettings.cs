/*
 * Turns the current win streak into multipliers and rolled qualities. Each getter reads Streak,
 * which is PlayerDataKeeper.victoryRuns capped at maxVictoryStreak, picks that streak's row and,
 * for monsters and traps, searches it by unit type. The streak is read anew at each call, so
 * results change as soon as victoryRuns does.
 */
namespace Gloomreach.Settings;

/// <summary>How the win streak makes the game harder and richer. Each list has one row per streak, in order from 0.</summary>
public sealed class DifficultySettings : Component
{
    private const string MonstersTable = "DifficultySettings.monsters";
    private const string TrapsTable = "DifficultySettings.traps";

    /// <summary>
    /// Also the highest row index read: with 10, a streak of 14 uses row 10, so each list needs
    /// eleven rows, 0 to 10.
    /// </summary>
    public int maxVictoryStreak = 10;
    public int playerLifesCount = 3;
    public List<DifficultyMonsterConfig> monsters = [];
    public List<DifficultyTrapConfig> traps = [];
    public List<DifficultyExperienceConfig> globalExperience = [];
    public List<DifficultyCurrencyConfig> currency = [];
    public bool isMonsterSettingsLoaded;
    public bool isTrapsSettingsLoaded;
    public bool isGlobalExpSettingsLoaded;
    public bool isCurrencySettingsLoaded;

    public int MaxVictoryStreak => maxVictoryStreak;

    public int PlayerLifesCount => playerLifesCount;

    /// <summary>
    /// The four tables are flagged one by one, and a single unset flag keeps this false.
    /// </summary>
    public bool isSettingsLoaded =>
        isMonsterSettingsLoaded && isTrapsSettingsLoaded && isGlobalExpSettingsLoaded && isCurrencySettingsLoaded;

    // Only the streaks up to the highest are sure to have their rows.
    private int Streak => Math.Min(PlayerDataKeeper.victoryRuns, maxVictoryStreak);

    /// <summary>
    /// Picks the row by its position in the list, whereas GetMonsterQuality matches victoryRuns;
    /// both use the same row only while each row's victoryRuns equals its index.
    /// </summary>
    public float GetMonsterAttackModifier(UnitType unitType) =>
        Monster(monsters.RequireAt(Streak, MonstersTable), unitType).attackModifier;

    public float GetMonsterHealthModifier(UnitType unitType) =>
        Monster(monsters.RequireAt(Streak, MonstersTable), unitType).healthModifier;

    /// <summary>Rolls the quality of a new unit.</summary>
    public UnitQualityType GetMonsterQuality(UnitType unitType) =>
        Monster(monsters.RequireRow(Streak, row => row.victoryRuns, MonstersTable), unitType).GetQuality();

    public float GetTrapDamageModifier(UnitType unitType) =>
        traps.RequireAt(Streak, TrapsTable).traps.RequireRow(unitType, row => row.unitType, TrapsTable).damageModifier;

    public float GetGlobalExperienceAmountModifier() =>
        globalExperience.RequireAt(Streak, "DifficultySettings.globalExperience").experienceAmountModifier;

    public float GetCurrencyGoldAmountModifier() => currency.RequireAt(Streak, "DifficultySettings.currency").goldAmountModifier;

    private static DifficultyMonsterConfig.MonsterData Monster(DifficultyMonsterConfig streak, UnitType unitType) =>
        streak.monsters.RequireRow(unitType, row => row.unitType, MonstersTable);
}
