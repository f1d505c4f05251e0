namespace Gloomreach.Core.Dungeon;

/// <summary>The kind of a layout.</summary>
public enum DungeonType
{
    Trippe10 = 0,
    Classic = 1,
    BossFight = 2,
    Hordes = 3,
    Arena = 4,
    Tutorial = 5,
    Merchant = 6,
}
