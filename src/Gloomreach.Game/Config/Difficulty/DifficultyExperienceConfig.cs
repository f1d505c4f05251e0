namespace Gloomreach.Settings;

/// <summary>The multiplier of account experience at one win streak.</summary>
public sealed class DifficultyExperienceConfig
{
    public int victoryRuns;
    public float experienceAmountModifier;
}
