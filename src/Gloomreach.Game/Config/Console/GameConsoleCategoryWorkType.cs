namespace Gloomreach.Settings;

/// <summary>Where a page of the developer console can be used.</summary>
public enum GameConsoleCategoryWorkType
{
    Anywhere = 0,
    Ingame = 1,
    MainMenu = 2,
    None = 3,
}
