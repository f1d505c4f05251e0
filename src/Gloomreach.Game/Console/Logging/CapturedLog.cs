namespace Gloomreach.GameCommandConsole;

/// <summary>The messages that the console has captured, in the order they came.</summary>
public sealed class CapturedLog
{
    private const string ClosingLine = "\n--------------------------------------------------------------------";

    private readonly List<CapturedLogEntry> entries = [];

    public IReadOnlyList<CapturedLogEntry> Entries => entries;

    /// <summary>The height of all entries, one below the other.</summary>
    public float Height => entries.Count > 0 ? entries[^1].Bottom : 0f;

    public void Add(LogEntry entry)
    {
        entries.Add(new CapturedLogEntry($"{entry.Message}\n\n{entry.StackTrace}{ClosingLine}", entry.Level, Height));
    }

    public void Clear() => entries.Clear();

    public string JoinTexts() => string.Concat(entries.Select(entry => entry.Text));

    /// <summary>The index of the first entry that reaches below the given depth; the count when none does.</summary>
    public int FirstBelow(float depth)
    {
        int low = 0;
        int high = entries.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (entries[middle].Bottom > depth)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        return low;
    }
}
