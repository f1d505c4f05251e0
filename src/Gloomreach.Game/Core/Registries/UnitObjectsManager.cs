namespace Gloomreach;

/// <summary>The template of every unit type, from which all spawners create units.</summary>
public sealed class UnitObjectsManager : Singleton<UnitObjectsManager>
{
    public List<UnitObjectData> units = [];

    public Template GetUnit(UnitType unitType) =>
        units.Find(unit => unit.type == unitType)?.template ?? throw new MissingRowException(nameof(UnitObjectsManager), unitType);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>One entry of the registry.</summary>
    public sealed record UnitObjectData(UnitType type, Template template);
}
