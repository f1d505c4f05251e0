namespace Gloomreach.Settings;

/// <summary>The pages and buttons of the developer console.</summary>
public sealed class GameConsoleSettings : Component
{
    public List<GameConsoleCategoryConfig> categoryConfigs = [];

    public List<GameConsoleCategoryConfig> CategoryConfigs => categoryConfigs;

    /// <summary>
    /// A category without a row gives a fresh empty list, never null; otherwise the result is the
    /// row's own list, so edits to it change the table.
    /// </summary>
    public List<GameConsoleCategoryConfig.Command> GetCategoryCommands(GameConsoleCategoryType category) =>
        categoryConfigs.FindRow(category, row => row.type)?.commands ?? [];
}
