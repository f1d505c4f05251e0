namespace Gloomreach.Core.Dungeon.Chest;

/// <summary>Whether a chest opens freely or takes a key.</summary>
public enum ChestType
{
    Casual = 0,
    LockedWithKey = 2,
}
