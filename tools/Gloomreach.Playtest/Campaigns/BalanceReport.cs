/*
 * Prints a table of finished runs to the console. Print groups the results by win streak and
 * dungeon, and Summarise turns each group into one line of averages. The header's spacing and the
 * field widths in Summarise must be changed together, or the columns no longer line up.
 */
namespace Gloomreach.Playtest.Campaigns;

/// <summary>Sums many runs up in a table, with one line for each dungeon and win streak.</summary>
internal static class BalanceReport
{
    private const int WorstRoomCount = 4;

    public static void Print(IEnumerable<LevelResult> results)
    {
        Console.WriteLine(
            "streak dungeon                won  time  boss wounds lowest health skills   gold account talents  worst rooms");
        // Within a streak, dungeons follow their level index, taken from the first run of the
        // group, and not their names.
        var groups = results.GroupBy(result => (result.Tally.Streak, result.Tally.Dungeon))
            .OrderBy(group => (group.Key.Streak, group.First().LevelIndex));
        foreach (var group in groups)
        {
            Console.WriteLine($"{group.Key.Streak,6} {group.Key.Dungeon,-20} {Summarise([.. group])}");
        }
    }

    /// <summary>Times and rewards are the means of the runs that were won; the rest are means of all runs.</summary>
    private static string Summarise(List<LevelResult> runs)
    {
        var wins = runs.FindAll(run => run.Outcome == Outcome.Won);
        // With no wins, DefaultIfEmpty supplies a single zero, so the column shows 0 where Average
        // would throw.
        float OfWins(Func<LevelResult, float> figure) => wins.Select(figure).DefaultIfEmpty().Average();
        float OfAll(Func<LevelTally, float> figure) => runs.Average(run => figure(run.Tally));

        // Each wound is divided by the number of all runs, including those unhurt in that room: a
        // loss of 50% in one run of ten counts as 5%.
        var worstRooms = runs.SelectMany(run => run.Tally.Wounds)
            .GroupBy(wound => wound.Key, wound => wound.Value / runs.Count)
            .OrderByDescending(room => room.Sum())
            .Take(WorstRoomCount)
            .Select(room => $"{room.Key} {room.Sum():0%}");
        return $"{$"{wins.Count}/{runs.Count}",5} {OfWins(run => run.Seconds),5:0} {OfWins(run => run.Tally.BossSeconds),5:0} "
            + $"{OfAll(tally => tally.Wounds.Values.Sum()),6:0%} {OfAll(tally => tally.LowestHealth),6:0%} "
            + $"{OfAll(tally => tally.MaxHealth),6:0} {OfWins(run => run.Tally.LevelUps),6:0.0} "
            + $"{OfWins(run => run.Tally.GoldEarned),6:0} {OfAll(tally => tally.AccountLevel),7:0.0} "
            + $"{OfAll(tally => tally.Talents),7:0.0}  {string.Join(", ", worstRooms)}";
    }
}
