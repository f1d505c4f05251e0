namespace Gloomreach.Content.Sounds;

/// <summary>One symbol of a written line, with its start and length in bars.</summary>
internal readonly record struct Step(string Symbol, float Start, float Length)
{
    private const string Tie = "-";
    private const string Rest = ".";

    public static int CountBars(string line) => line.Count('|') + 1;

    /// <summary>
    /// Reads a line such as "D5 - F5 . | A5". The symbols between two bar lines share the bar equally; "-" holds the one
    /// before and "." is a rest. The line is repeated until it fills the bars.
    /// </summary>
    public static List<Step> Read(string line, int bars, int beatsPerBar)
    {
        string[] written = line.Split('|');
        if (bars % written.Length != 0)
        {
            throw new FormatException($"\"{line}\" does not fill {bars} bars.");
        }

        var steps = new List<Step>();
        for (var bar = 0; bar < bars; bar++)
        {
            string[] symbols = written[bar % written.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length % beatsPerBar != 0 && beatsPerBar % symbols.Length != 0)
            {
                throw new FormatException($"\"{string.Join(' ', symbols)}\" does not divide into {beatsPerBar} beats.");
            }

            float length = 1f / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == Tie)
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else
                {
                    steps.Add(new Step(symbol, bar + (index * length), length));
                }
            }
        }

        return steps.FindAll(step => step.Symbol != Rest);
    }
}
