namespace Gloomreach;

/// <summary>Tells whether the device has a network connection of any kind.</summary>
public static class InternetChecker
{
    public static bool ConfirmConnection() => Application.IsInternetReachable;
}
