namespace Gloomreach.Content.Layouts;

/// <summary>The characters of a room pattern. Any other character is floor that marks a spot for the layout.</summary>
public static class Tiles
{
    /// <summary>The side of a tile in world units.</summary>
    public const float Size = 2;

    public const char Floor = '.';
    public const char Wall = '#';
    public const char Pillar = 'O';

    /// <summary>Stops walkers but not shots.</summary>
    public const char Pit = '~';

    // Points that the room's preset may fill.
    public const char MonsterPoint = 'e';
    public const char TrapPoint = 't';
    public const char ObstaclePoint = 'o';
    public const char ChestPoint = 'c';

    // Things that are always there.
    public const char Trap = '^';
    public const char Crates = 'x';
    public const char Barrel = 'b';
    public const char Chest = 'C';
    public const char LockedChest = 'L';
    public const char Potion = 'H';
    public const char ExperiencePotion = '*';
    public const char Merchant = 'M';
    public const char Hero = '@';

    /// <summary>An orb that appears when the room's fight begins, and flies to the hero when it is won.</summary>
    public const char SkillOrb = 'S';

    // Fixtures, for rooms of a single pattern.
    public const char Key = 'K';
    public const char Exit = 'X';
    public const char Portal = 'P';
    public const char Button = 'B';

    /// <summary>Where a shortcut sets the hero down.</summary>
    public const char Arrival = 'A';

    /// <summary>An opening in the ring of wall, which the builder draws around a pattern.</summary>
    public const char Doorway = 'D';

    public static bool IsSolid(char tile) => tile is Wall or Pillar or Pit;
}
