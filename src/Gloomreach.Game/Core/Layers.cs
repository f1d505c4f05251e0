namespace Gloomreach;

/// <summary>The object layers that collisions, rays and cameras select by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = LayerMask.IgnoreRaycastLayer;
    public const int Floor = 8;
    public const int Hero = 9;
    public const int Monsters = 10;
    public const int HeroShots = 11;
    public const int MonsterShots = 12;
    public const int Walls = 13;
    public const int Obstacles = 14;
    public const int Pickups = 15;
    public const int Minimap = 16;
    public const int Summons = 17;

    /// <summary>Solid to walkers only; a density trigger around it deals with shots.</summary>
    public const int Cover = 18;
}
