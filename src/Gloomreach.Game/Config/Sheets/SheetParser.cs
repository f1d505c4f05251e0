namespace Gloomreach.Settings;

/// <summary>Cuts a CSV document into one of the four layouts. There is no quoting: a comma always ends a cell.</summary>
public static class SheetParser
{
    private const string EndMarker = "DocumentEnd";
    private const char ByteOrderMark = '\uFEFF';
    private const char SectionMark = '_';

    /// <summary>The line-list layout: every line is one text.</summary>
    public static List<string> ParseLines(string document) =>
    [
        .. Lines(document)
            .Where(line => line.IsEnded ? line.Text.Length > 0 : line.Text.Length > 1)
            .Select(line => line.Text),
    ];

    /// <summary>The flat layout: every row is "key,value".</summary>
    public static SheetCells ParseFlat(string document)
    {
        SheetCells cells = new("");
        foreach ((string key, string value) in Rows(document))
        {
            if (value.Length > 0 && !cells.TryAdd(key, value))
            {
                throw Repeated(key);
            }
        }

        return cells;
    }

    /// <summary>The section layout: a row "name," opens a section, which holds the rows below it.</summary>
    public static List<SheetCells> ParseSections(string document)
    {
        List<SheetCells> sections = [];
        foreach ((string key, string value) in Rows(document))
        {
            if (value.Length > 0)
            {
                Place(sections.LastOrDefault(), key, value);
            }
            else
            {
                Open(sections, key);
            }
        }

        return sections;
    }

    /// <summary>The two-level layout: "_name," opens a group and "name_," a section within it.</summary>
    public static List<SheetGroup> ParseGroups(string document)
    {
        List<SheetGroup> groups = [];
        foreach ((string markedKey, string value) in Rows(document))
        {
            bool opensGroup = markedKey.StartsWith(SectionMark);
            bool opensSection = !opensGroup && markedKey.EndsWith(SectionMark);
            string key = opensGroup ? markedKey[1..] : opensSection ? markedKey[..^1] : markedKey;
            if (key.Length == 0)
            {
                continue;
            }

            if (value.Length > 0)
            {
                Place(groups.LastOrDefault()?.Sections.LastOrDefault(), key, value);
            }
            else if (opensGroup)
            {
                groups.Add(groups.Exists(group => group.Name == key) ? throw Repeated(key) : new SheetGroup(key));
            }
            else if (opensSection)
            {
                Open(groups.LastOrDefault()?.Sections ?? throw new SheetException($"\"{key}\" stands above the first group"), key);
            }
        }

        return groups;
    }

    private static void Open(List<SheetCells> sections, string name) =>
        sections.Add(sections.Exists(section => section.Name == name) ? throw Repeated(name) : new SheetCells(name));

    private static void Place(SheetCells? section, string key, string value)
    {
        if (section is null || !section.TryAdd(key, value))
        {
            string where = section is null ? "belongs to no section" : $"appears twice under \"{section.Name}\"";
            throw new SheetException($"\"{key}\" {where}") { IsMisplacedRow = true };
        }
    }

    private static SheetException Repeated(string name) => new($"\"{name}\" appears twice");

    /// <summary>The first two cells of each row that counts. The value is empty only in a row that may open a section.</summary>
    private static IEnumerable<(string Key, string Value)> Rows(string document)
    {
        foreach ((string text, bool isEnded) in Lines(document))
        {
            string[] cells = text.Split(',');

            // A heading needs its line end; an unended row with an empty value says nothing.
            if (cells.Length >= 2 && cells[0].Length > 0 && (cells[1].Length > 0 || (cells.Length == 2 && isEnded)))
            {
                yield return (cells[0], cells[1]);
            }
        }
    }

    /// <summary>
    /// The document's lines without their line ends. A "DocumentEnd" row followed by nothing but empty cells ends the
    /// document, whether or not the editor that saved the sheet put a line end after it: it never opens a section or
    /// becomes a line of the list, and neither do the empty rows below it.
    /// </summary>
    private static IEnumerable<(string Text, bool IsEnded)> Lines(string document)
    {
        string[] lines = document.TrimStart(ByteOrderMark).Split('\n');
        int last = Array.FindLastIndex(lines, line => line.TrimEnd('\r').Trim(',').Length > 0);
        int end = last >= 0 && IsEndMarker(lines[last].TrimEnd('\r')) ? last : lines.Length;
        return lines
            .Take(end)
            .Select((line, index) =>
                line.EndsWith('\r') ? (line[..^1], true) : (line, index < lines.Length - 1));
    }

    private static bool IsEndMarker(string line)
    {
        string[] cells = line.Split(',');
        return cells[0] == EndMarker && cells.Skip(1).All(cell => cell.Length == 0);
    }
}
