namespace Gloomreach.Settings;

/// <summary>A page of the developer console.</summary>
public enum GameConsoleCategoryType
{
    None = 0,
    Player = 1,
    Skills = 2,
    Inventory = 3,
    Account = 4,
    Graphic = 5,
    Log = 6,
    Editor = 7,
    Dungeon = 8,
}
