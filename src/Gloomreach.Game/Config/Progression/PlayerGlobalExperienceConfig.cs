namespace Gloomreach.Settings;

/// <summary>The experience needed to reach one account level from the one below.</summary>
public sealed class PlayerGlobalExperienceConfig
{
    public int level;
    public int experienceAmount;
}
