namespace Gloomreach;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Loading = "LoadScene";
    public const string MainMenu = "MainMenu";
    public const string Game = "GameScene_VerticalDungeonWalls";
}
