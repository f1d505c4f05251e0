namespace Gloomreach.Settings;

/// <summary>One sheet of balance data. Built-in and downloaded documents take the same path into the tables.</summary>
public abstract class BalanceSheet(string name, Action<SettingsManager> markLoaded)
{
    /// <summary>The name of its endpoint setting, and of its built-in file.</summary>
    public string Name => name;

    /// <summary>Writes a document into the tables, or throws a <see cref="SheetException"/> and changes nothing.</summary>
    public abstract void Apply(string document, SettingsManager settings);

    /// <summary>Sets the flag by which the sheet's table tells that it holds remote values.</summary>
    internal void MarkLoaded(SettingsManager settings) => markLoaded(settings);
}
