/*
 * Builds the difficulty tables for monsters, traps, experience and gold from parsed sheets. Each
 * apply method converts the whole sheet into a new list, checks that its streaks count up from 0
 * to maxVictoryStreak, and assigns the list last, so a SheetException from a cell or a check
 * leaves the old table in place. Monsters and traps are also compared with the table they replace,
 * and monsters with the health table.
 */
namespace Gloomreach.Settings;

/// <summary>The four sheets that hold one row for each win streak.</summary>
internal static class DifficultySheets
{
    public static void ApplyMonsters(List<SheetGroup> groups, SettingsManager settings)
    {
        List<DifficultyMonsterConfig> rows = groups.ConvertAll(group => new DifficultyMonsterConfig
        {
            victoryRuns = CellValues.Typed<int>(group.Name),
            monsters = group.Sections.ConvertAll(ReadMonster),
        });
        RequireStreaks(rows.Select(row => row.victoryRuns), settings);
        // The unit types of all current streaks together, and every new streak must have each of
        // them. If the current rows name A and B, a new streak 3 with only A fails with "there is
        // no row for streak 3, B".
        List<UnitType> needed = [.. settings.difficulty.monsters.SelectMany(row => row.monsters, (_, unit) => unit.unitType)];
        rows.ForEach(row => NeededRows.Require(needed, row.monsters.Select(unit => unit.unitType), $"streak {row.victoryRuns}, "));
        // Uses the health table as it stands now, so new health rows must be applied before the
        // monsters that rely on them. Unit types without any health entry are passed over.
        NeededRows.RequireHealth(rows, settings.life.configs);
        settings.difficulty.monsters = rows;
    }

    public static void ApplyTraps(List<SheetGroup> groups, SettingsManager settings)
    {
        List<DifficultyTrapConfig> rows = groups.ConvertAll(group => new DifficultyTrapConfig
        {
            victoryRuns = CellValues.Typed<int>(group.Name),
            traps = group.Sections.ConvertAll(section => new DifficultyTrapConfig.TrapData
            {
                unitType = CellValues.Member<UnitType>(section.Name),
                damageModifier = section.Float("damageModifier"),
            }),
        });
        RequireStreaks(rows.Select(row => row.victoryRuns), settings);
        List<UnitType> needed = [.. settings.difficulty.traps.SelectMany(row => row.traps, (_, trap) => trap.unitType)];
        rows.ForEach(row => NeededRows.Require(needed, row.traps.Select(trap => trap.unitType), $"streak {row.victoryRuns}, "));
        settings.difficulty.traps = rows;
    }

    public static void ApplyExperience(List<SheetCells> sections, SettingsManager settings)
    {
        List<DifficultyExperienceConfig> rows = sections.ConvertAll(section => new DifficultyExperienceConfig
        {
            victoryRuns = CellValues.Typed<int>(section.Name),
            experienceAmountModifier = section.Float("experienceAmountModifier"),
        });
        RequireStreaks(rows.Select(row => row.victoryRuns), settings);
        settings.difficulty.globalExperience = rows;
    }

    public static void ApplyGold(List<SheetCells> sections, SettingsManager settings)
    {
        List<DifficultyCurrencyConfig> rows = sections.ConvertAll(section => new DifficultyCurrencyConfig
        {
            victoryRuns = CellValues.Typed<int>(section.Name),
            goldAmountModifier = section.Float("goldAmountModifier"),
        });
        RequireStreaks(rows.Select(row => row.victoryRuns), settings);
        settings.difficulty.currency = rows;
    }

    /// <summary>
    /// Every quality needs its cell, even at no chance: 0.0 leaves the quality out, so no health is
    /// asked for it, while a missing cell or a bare 0 refuses the sheet.
    /// </summary>
    private static DifficultyMonsterConfig.MonsterData ReadMonster(SheetCells section) => new()
    {
        unitType = CellValues.Member<UnitType>(section.Name),
        attackModifier = section.Float("attackModifier"),
        healthModifier = section.Float("healthModifier"),
        qualityConfigs =
        [
            .. from quality in Enum.GetValues<UnitQualityType>()
               let chance = section.Float($"quality{quality}SpawnChance")
               where chance > 0
               select new DifficultyMonsterConfig.MonsterData.QualityData { quality = quality, spawnChance = chance },
        ],
    };

    /// <summary>
    /// Rows after the maximum are not checked: with a maximum of 2, streaks 0, 1, 2, 3 pass, but 0,
    /// 2, 1 fails at streak 1.
    /// </summary>
    private static void RequireStreaks(IEnumerable<int> streaks, SettingsManager settings) =>
        NeededRows.RequireInOrder(0, settings.difficulty.maxVictoryStreak, streaks, "streak ");
}
