namespace Gloomreach.Content.Models;

/// <summary>What stands on a tile, as far as its look goes.</summary>
internal enum TileKind
{
    Nothing,
    Floor,
    Doorway,
    Pillar,
    Pit,
    Wall,
}
