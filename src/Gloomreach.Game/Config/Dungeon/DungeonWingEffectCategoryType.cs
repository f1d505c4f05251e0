namespace Gloomreach.Settings;

/// <summary>Whether a dungeon's effect helps or hinders.</summary>
public enum DungeonWingEffectCategoryType
{
    Bless = 0,
    Curse = 1,
}
