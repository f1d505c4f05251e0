namespace Gloomreach.Settings;

/// <summary>What reading a book grants.</summary>
public enum LoreBookRewardType
{
    None = 0,
    Story = 1,
    UpgradeAttack = 2,
    Experience = 3,
}
