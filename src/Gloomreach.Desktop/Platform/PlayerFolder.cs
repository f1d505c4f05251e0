/*
 * Derives the path of each of the player's files from one root, without touching the disk.
 */
namespace Gloomreach.Desktop;

/// <summary>Where the player's files are.</summary>
public sealed record PlayerFolder(string Root)
{
    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet. Creating it is
    /// left to whoever writes, as LogFile does.
    /// </summary>
    public static PlayerFolder Default => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gloomreach"));

    public string Preferences => Path.Combine(Root, "preferences.json");

    public string Settings => Path.Combine(Root, "settings.json");

    public string Log => Path.Combine(Root, "game.log");

    public string Analytics => Path.Combine(Root, "analytics.jsonl");
}
