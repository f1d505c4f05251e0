namespace Gloomreach.Settings;

/// <summary>The version label of the main menu.</summary>
public sealed class VersionSettings : Component
{
    public bool showVersion = true;
    public string currentVersion = "v0.1";
    public bool isSettingsLoaded;

    public bool ShowVersion => showVersion;
}
