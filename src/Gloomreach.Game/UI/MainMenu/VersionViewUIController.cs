/*
 * Copies the configured version into the label just before showing it.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The version label.</summary>
public sealed class VersionViewUIController : Component
{
    public required Label versionText;

    public void Open()
    {
        versionText.Text = SettingsManager.Instance.version.currentVersion;
        Owner.SetActive(true);
    }
}
