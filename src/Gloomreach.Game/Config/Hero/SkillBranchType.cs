namespace Gloomreach.Settings;

/// <summary>The school that a skill belongs to.</summary>
public enum SkillBranchType
{
    Common = 0,
    Fire = 1,
    Ice = 2,
    Acid = 3,
}
