/*
 * Holds cell texts by key and converts them only when asked. The typed getters hand a CellValues
 * converter to Read, so a wrong type is found when an applier reads the cell, not during parsing.
 */
namespace Gloomreach.Settings;

/// <summary>The cells of one section, or of a whole flat sheet, in document order. Asking for an absent cell fails the sheet.</summary>
public sealed class SheetCells(string name)
{
    private readonly OrderedDictionary<string, string> cells = [];

    public string Name => name;

    public IEnumerable<string> Keys => cells.Keys;

    public bool Has(string key) => cells.ContainsKey(key);

    public string Text(string key) => Read(key, text => text);

    public float Float(string key) => Read(key, CellValues.Typed<float>);

    public int Int(string key) => Read(key, CellValues.Typed<int>);

    public bool Bool(string key) => Read(key, CellValues.Typed<bool>);

    public T Member<T>(string key)
        where T : struct, Enum => Read(key, CellValues.Member<T>);

    /// <summary>
    /// Keeps the first value and returns false for a repeated key, which the parser turns into a
    /// SheetException.
    /// </summary>
    internal bool TryAdd(string key, string value) => cells.TryAdd(key, value);

    private T Read<T>(string key, Func<string, T> convert)
    {
        try
        {
            return convert(cells.GetValueOrDefault(key) ?? throw new SheetException("the cell is missing"));
        }
        catch (SheetException failure)
        {
            // Puts the place before the cause, as in "Name.attackModifier: "5" is not a number
            // with a decimal point".
            throw new SheetException($"{(name.Length > 0 ? name + "." : "")}{key}: {failure.Message}");
        }
    }
}
