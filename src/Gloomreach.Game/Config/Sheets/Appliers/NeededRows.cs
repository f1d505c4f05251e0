namespace Gloomreach.Settings;

/// <summary>The checks that keep a sheet from taking away a row that the game will ask for.</summary>
internal static class NeededRows
{
    public static void Require<TKey>(IEnumerable<TKey> needed, IEnumerable<TKey> given, string kind = "")
    {
        foreach (TKey missing in needed.Except(given))
        {
            throw new SheetException($"there is no row for {kind}{missing}");
        }
    }

    /// <summary>For tables whose every row is optional: a page that is no sheet at all parses as one without rows.</summary>
    public static void RequireAny(List<SheetCells> sections)
    {
        if (sections.Count == 0)
        {
            throw new SheetException("it has no rows");
        }
    }

    /// <summary>For tables that are read by position: their rows must count up from <paramref name="first"/> without a gap.</summary>
    public static void RequireInOrder(int first, int last, IEnumerable<int> given, string kind)
    {
        List<int> numbers = [.. given];
        for (int number = first; number <= last; number++)
        {
            if (number - first >= numbers.Count || numbers[number - first] != number)
            {
                throw new SheetException($"the row for {kind}{number} is missing or out of order");
            }
        }
    }

    /// <summary>Every kind and quality of unit that the difficulty can roll needs its health.</summary>
    public static void RequireHealth(List<DifficultyMonsterConfig> streaks, List<LifeConfig> life)
    {
        IEnumerable<(UnitQualityType, UnitType)> rolled =
            from streak in streaks
            from monster in streak.monsters
            where life.Exists(unit => unit.unitType == monster.unitType)
            from chance in monster.qualityConfigs
            select (chance.quality, monster.unitType);
        Require(rolled, life.SelectMany(unit => unit.data, (unit, row) => (row.quality, unit.unitType)), "the health of ");
    }
}
