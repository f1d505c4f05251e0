namespace Gloomreach.Content.Units;

/// <summary>The template of every unit type.</summary>
public static class UnitCatalogue
{
    public static IEnumerable<UnitObjectsManager.UnitObjectData> All =>
    [
    ];
}
