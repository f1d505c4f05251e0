namespace Gloomreach.Settings;

/// <summary>The conventions that all tables share: first match by key, and the pick over cumulative chances.</summary>
internal static class TableRows
{
    public static TRow? FindRow<TRow, TKey>(this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf)
        where TRow : class
    {
        foreach (TRow row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
            {
                return row;
            }
        }

        return null;
    }

    public static TRow RequireRow<TRow, TKey>(this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf, string table)
        where TRow : class =>
        rows.FindRow(key, keyOf) ?? throw new MissingRowException(table, key);

    public static TRow RequireAt<TRow>(this List<TRow> rows, int position, string table) =>
        position >= 0 && position < rows.Count ? rows[position] : throw new MissingRowException(table, $"position {position}");

    /// <summary>The position of the first row whose cumulative chance reaches the roll, or -1.</summary>
    public static int PickIndex<TRow>(this List<TRow> rows, float roll, Func<TRow, float> chanceOf)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (chanceOf(rows[i]) >= roll)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Rolls once and takes the first row whose cumulative chance reaches the roll, if any does.</summary>
    public static TRow? PickRow<TRow>(this List<TRow> rows, Func<TRow, float> chanceOf)
        where TRow : class
    {
        int index = rows.PickIndex(Rng.Value, chanceOf);
        return index >= 0 ? rows[index] : null;
    }
}
