namespace Gloomreach.Core.Dungeon;

/// <summary>The dungeon's way to the notification lines; in a scene without an interface nothing is shown.</summary>
internal static class Notices
{
    private static NotificationViewUIController? View => IngameUIManager.InstanceOrNull?.notificationsView;

    public static void Show(string key) => View?.ShowNotification(key);

    public static void Show(string key, string[] parameters) => View?.ShowNotification(key, parameters);

    public static void Hide() => View?.HideNotificationForcibly();

    public static void Queue(string key) => View?.AddAsyncNotification(key);

    public static void Queue(string key, string parameter) => View?.AddAsyncNotification(key, [parameter]);
}
