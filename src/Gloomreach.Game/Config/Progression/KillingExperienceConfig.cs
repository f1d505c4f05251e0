namespace Gloomreach.Settings;

/// <summary>What one kill is worth, within the run and to the account.</summary>
public sealed class KillingExperienceConfig
{
    public UnitType unitType;
    public int experienceAmount;
    public int globalExperienceAmount;
}
