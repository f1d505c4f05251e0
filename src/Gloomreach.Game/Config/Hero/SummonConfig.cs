namespace Gloomreach.Settings;

/// <summary>One kind of summon.</summary>
public sealed class SummonConfig
{
    public string labelName = "";
    public UnitType type;
    public required Template prefab;
}
