namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The key of the pickup templates.</summary>
public enum ItemType
{
    None = 0,
    HealthPotion = 1,
    SkillUpgrade = 4,
    Equipment = 5,
}
