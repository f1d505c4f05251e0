namespace Gloomreach.UI;

/// <summary>Random draws that the offers of the merchant and the angel share.</summary>
internal static class Draws
{
    /// <summary>Up to <paramref name="count"/> different indexes into a list of that length, all equally likely.</summary>
    public static List<int> DistinctIndexes(int count, int listLength)
    {
        var remaining = Enumerable.Range(0, listLength).ToList();
        var drawn = new List<int>();
        while (drawn.Count < count && remaining.Count > 0)
        {
            var position = Rng.Range(0, remaining.Count);
            drawn.Add(remaining[position]);
            remaining.RemoveAt(position);
        }

        return drawn;
    }
}
