namespace Gloomreach.Settings;

/// <summary>The switch of the developer console.</summary>
public sealed class CheatSettings : Component
{
    public bool enableConsole = true;

    public bool EnableConsole => enableConsole;
}
