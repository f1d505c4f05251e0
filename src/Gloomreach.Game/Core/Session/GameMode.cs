namespace Gloomreach;

/// <summary>How the mounted dungeon is played.</summary>
public enum GameMode
{
    Nonstop = 0,
    Arena = 1,
}
