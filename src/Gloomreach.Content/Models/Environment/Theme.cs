namespace Gloomreach.Content.Models;

/// <summary>The four places that a dungeon can be.</summary>
public enum Theme
{
    Grass,
    Castle,
    Crypt,
    Snow,
}
