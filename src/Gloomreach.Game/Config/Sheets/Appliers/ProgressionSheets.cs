/*
 * Fills the tables of run and account experience, kill rewards, player stats, gold drops and
 * combos from parsed sheets. Each method converts all rows before it assigns the new list, so a
 * bad cell or a failed check leaves the old one in place. The checks differ with the table:
 * experience levels may stand in any order, player stats must count up by position, drops need a
 * gold row, and kill rewards and combos need only one row of any kind.
 */
namespace Gloomreach.Settings;

/// <summary>The sheets of experience, levels, gold and combos.</summary>
internal static class ProgressionSheets
{
    private const string Level = "level ";

    public static void ApplyRunLevels(SheetCells cells, SettingsManager settings)
    {
        // The key of a cell is the level and its value the experience. The parser drops a level
        // with a blank amount, so the check below reports it as missing, while a heading row with
        // text in both cells fails here as no whole number.
        List<ExperienceConfig> rows =
        [
            .. cells.Keys.Select(key => new ExperienceConfig { level = CellValues.Typed<int>(key), experienceAmount = cells.Int(key) }),
        ];
        NeededRows.Require(Enumerable.Range(1, settings.experience.maxIngameLevel), rows.Select(row => row.level), Level);
        settings.experience.configs = rows;
    }

    public static void ApplyAccountLevels(SheetCells cells, SettingsManager settings)
    {
        List<PlayerGlobalExperienceConfig> rows =
        [
            .. cells.Keys.Select(key =>
                new PlayerGlobalExperienceConfig { level = CellValues.Typed<int>(key), experienceAmount = cells.Int(key) }),
        ];
        // The second argument is a count: a maximum of 10 gives nine levels, 2 to 10. A row for
        // level 1 is accepted but not required.
        NeededRows.Require(Enumerable.Range(2, settings.experience.maxGlobalLevel - 1), rows.Select(row => row.level), Level);
        settings.experience.globalExperienceConfigs = rows;
    }

    public static void ApplyKillExperience(List<SheetCells> sections, SettingsManager settings)
    {
        NeededRows.RequireAny(sections);
        // Both amounts must be written with a decimal point, and the cast cuts off the fraction:
        // 12.9 becomes 12, while a plain 12 refuses the sheet.
        settings.experience.killingExperienceConfigs = sections.ConvertAll(section => new KillingExperienceConfig
        {
            unitType = CellValues.Member<UnitType>(section.Name),
            experienceAmount = (int)section.Float("ExperienceAmount"),
            globalExperienceAmount = (int)section.Float("GlobalExperienceAmount"),
        });
    }

    public static void ApplyPlayerStats(List<SheetCells> sections, SettingsManager settings)
    {
        List<PlayerStatsConfig> rows = sections.ConvertAll(section => new PlayerStatsConfig
        {
            globalLevel = CellValues.Typed<int>(section.Name),
            attackModifier = section.Float("attackModifier"),
            healthModifier = section.Float("healthModifier"),
        });
        // The row for level n must stand at index n - 1, so a swapped, repeated or skipped level
        // is refused.
        NeededRows.RequireInOrder(1, settings.experience.maxGlobalLevel, rows.Select(row => row.globalLevel), Level);
        settings.playerStats.statsConfigs = rows;
    }

    public static void ApplyGoldDrops(List<SheetGroup> groups, SettingsManager settings)
    {
        List<CurrencyConfig> rows = groups.ConvertAll(group => new CurrencyConfig
        {
            type = CellValues.Member<CurrencyType>(group.Name),
            dropConfigs = group.Sections.ConvertAll(section => new CurrencyConfig.DropConfig
            {
                monsterType = CellValues.Member<UnitType>(section.Name),
                amount = (int)section.Float("amount"),
                dropChance = section.Float("dropChance"),
            }),
        });
        NeededRows.Require([CurrencyType.Gold], rows.Select(row => row.type));
        settings.currency.configs = rows;
    }

    public static void ApplyCombos(List<SheetCells> sections, SettingsManager settings)
    {
        NeededRows.RequireAny(sections);
        settings.comboKills.configs = sections.ConvertAll(section => new ComboKillsConfig
        {
            level = CellValues.Typed<int>(section.Name),
            name = section.Text("name"),
            fadeOutDuration = section.Float("fadeOutDuration"),
            goldModifier = section.Float("goldModifier"),
            killsRequired = section.Int("killsRequired"),
        });
    }
}
