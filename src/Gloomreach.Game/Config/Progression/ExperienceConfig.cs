namespace Gloomreach.Settings;

/// <summary>The experience to collect at one level of a run to reach the next.</summary>
public sealed class ExperienceConfig
{
    public int level;
    public int experienceAmount;
}
