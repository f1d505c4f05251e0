namespace Gloomreach.Content.Sheets;

/// <summary>The balance sheets that ship with the game: the files of this folder, which a web server can serve unchanged.</summary>
public static class BuiltInSheets
{
    public static string Read(BalanceSheet sheet)
    {
        string name = $"Sheets/{sheet.Name}.csv";
        using StreamReader reader = new(
            typeof(BuiltInSheets).Assembly.GetManifestResourceStream(name)
                ?? throw new FileNotFoundException($"{name} is not embedded."));
        return reader.ReadToEnd();
    }

    public static void ApplyTo(SettingsManager settings)
    {
        foreach (BalanceSheet sheet in BalanceSheets.All)
        {
            try
            {
                sheet.Apply(Read(sheet), settings);
            }
            catch (SheetException fault)
            {
                throw new SheetException($"{sheet.Name}.csv: {fault.Message}");
            }
        }
    }
}
