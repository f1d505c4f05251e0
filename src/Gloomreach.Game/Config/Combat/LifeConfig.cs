namespace Gloomreach.Settings;

/// <summary>The health of one kind of unit at each quality it comes in.</summary>
public sealed class LifeConfig
{
    public UnitType unitType;
    public List<QualityData> data = [];

    public int GetHealthAmount(UnitQualityType quality) =>
        data.FindRow(quality, row => row.quality)?.healthAmount
        ?? throw new MissingRowException(nameof(LifeSettings), $"{quality} {unitType}");

    /// <summary>The health at one quality, before modifiers.</summary>
    public sealed class QualityData
    {
        public UnitQualityType quality;
        public int healthAmount;
    }
}
