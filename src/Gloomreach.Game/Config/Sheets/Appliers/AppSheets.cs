/*
 * Copies the few application-level values from downloaded sheets into the settings: two of the
 * sheets are plain lines of which just the first counts, the third has named cells.
 */
namespace Gloomreach.Settings;

/// <summary>The sheets about the application itself.</summary>
internal static class AppSheets
{
    public static void ApplyReachability(List<string> lines, SettingsManager settings) =>
        settings.appBase.isWebConfigsReachable = CellValues.Typed<bool>(FirstLine(lines));

    /// <summary>
    /// Both cells are read before either number is assigned, so a failure on the second leaves the
    /// pair unchanged.
    /// </summary>
    public static void ApplyBuildVersions(SheetCells cells, SettingsManager settings) =>
        (settings.appBase.androidCloudBuildNumber, settings.appBase.iosCloudBuildNumber) =
            (cells.Int("androidCloudBuildNumber"), cells.Int("iosCloudBuildNumber"));

    public static void ApplyVersion(List<string> lines, SettingsManager settings) => settings.version.currentVersion = FirstLine(lines);

    /// <summary>
    /// Only a list without lines throws; a blank first line is returned as it is.
    /// </summary>
    private static string FirstLine(List<string> lines) => lines.FirstOrDefault() ?? throw new SheetException("it is empty");
}
