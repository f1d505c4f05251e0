namespace Gloomreach.Character.AI;

/// <summary>Gives the model on this object the material of the monster's quality.</summary>
public sealed class EnemyMaterialModelQualityBehaviour : Component
{
    public List<MaterialData> configs = [];

    private UnitElement unitElement = null!;

    protected override void OnCreate()
    {
        unitElement = Owner.FindInParents<UnitElement>()
            ?? throw new InvalidOperationException($"{Owner.Path} is not part of a unit.");
        Listen(unitElement.OnUnitQualityInitialized, InitializeMaterial);
    }

    private void InitializeMaterial()
    {
        if (configs.Find(config => config.quality == unitElement.QualityType) is { } look)
        {
            Get<Renderer>().Material = look.material;
        }
    }

    /// <summary>The look of one quality.</summary>
    public sealed record MaterialData(UnitQualityType quality, Material material);
}
