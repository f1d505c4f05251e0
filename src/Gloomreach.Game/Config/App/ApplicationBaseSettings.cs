namespace Gloomreach.Settings;

/// <summary>Build numbers, the order of the campaign and other values that belong to no one system.</summary>
public sealed class ApplicationBaseSettings : Component
{
    public float joystickShowTime = 0.5f;
    public bool showIngameFPS = true;
    public int androidCloudBuildNumber = 187;
    public int iosCloudBuildNumber = 210;
    public bool isSettingsLoaded;

    /// <summary>For each campaign level, the index of the layout to mount.</summary>
    public List<int> levelsOrder = [];

    /// <summary>The remote switch: false when the server asks not to be used.</summary>
    public bool isWebConfigsReachable = true;

    public float JoystickShowTime => joystickShowTime;

    public bool ShowIngameFPS => showIngameFPS;

    public string buildVersion => $"a{androidCloudBuildNumber}.i{iosCloudBuildNumber}";

    public void IncrementCloudBuildVersionNumber()
    {
        IncrementAndroidCloudBuildNumber();
        IncrementIosCloudBuildNumber();
    }

    public void IncrementAndroidCloudBuildNumber() => androidCloudBuildNumber++;

    public void IncrementIosCloudBuildNumber() => iosCloudBuildNumber++;

    protected override void OnStart() => Log.Info("Builds number: " + buildVersion);
}
