namespace Gloomreach;

/// <summary>The saved skills of the running campaign, in the order they were gained.</summary>
public sealed class PlayerCollectedUpgradesData
{
    public List<SkillType> collectedUpgrades = [];
}
