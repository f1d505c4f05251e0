namespace Gloomreach.UI.Ingame;

/// <summary>One entry of the run's skill pool.</summary>
public sealed class SkillData(SkillConfig config, PlayerUpgradeViewSkillItemUIController skillButton)
{
    private const int NoCap = -1;

    public SkillType skillType { get; } = config.skillType;

    public int probabilityWeight { get; } = config.probabilityWeight;

    public PlayerUpgradeViewSkillItemUIController skillButton { get; } = skillButton;

    /// <summary>How often the skill was gained in this game scene.</summary>
    public int ownedCount { get; set; }

    /// <summary>The skill is among the offers on the screen.</summary>
    public bool isCurrentlySelected { get; private set; }

    public bool IsStatUpgrade => config.isStatUpgrade;

    public bool HasReachedCap => config.canBeOwnedCount != NoCap && ownedCount >= config.canBeOwnedCount;

    public void SetOffered(bool isOffered)
    {
        isCurrentlySelected = isOffered;
        skillButton.SetShown(isOffered);
    }
}
