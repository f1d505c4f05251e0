namespace Gloomreach.Settings;

/// <summary>How one skill is shown and how often it is offered.</summary>
public sealed class SkillConfig
{
    /// <summary>The <see cref="canBeOwnedCount"/> of a skill that can be taken again and again.</summary>
    public const int Unlimited = -1;

    public string name = "";
    public string description = "";
    public SkillType skillType;
    public int canBeOwnedCount = 1;
    public bool isStatUpgrade;
    public Sprite? avatar;
    public int probabilityWeight = 100;
    public SkillBranchType branchType;
    public int inBranchOrderNumber;
}
