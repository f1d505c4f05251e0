namespace Gloomreach.Content.Tables;

/// <summary>Lets tables be written in plain weights, although the rules want chances that add up along the list.</summary>
internal static class Chances
{
    /// <summary>Makes one row of each entry, with its running share of the total weight. The last share is exactly 1.</summary>
    public static List<TRow> Cumulative<TEntry, TRow>(
        IEnumerable<TEntry> entries, Func<TEntry, int> weightOf, Func<TEntry, float, TRow> makeRow)
    {
        List<TEntry> list = [.. entries];
        float total = list.Sum(weightOf);
        int running = 0;
        return list.ConvertAll(entry => makeRow(entry, (running += weightOf(entry)) / total));
    }
}
