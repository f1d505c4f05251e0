namespace Gloomreach.Settings;

/// <summary>A top section of the two-level layout.</summary>
public sealed class SheetGroup(string name)
{
    public string Name => name;

    public List<SheetCells> Sections { get; } = [];
}
