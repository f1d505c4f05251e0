namespace Gloomreach.UI.Ingame;

/// <summary>The two message lines of a run: one that shows a message at once, and one that works through a queue.</summary>
public sealed class NotificationViewUIController : Component
{
    private const int StartRoomID = 0;

    public required TextController notificationText;
    public required TextController asyncNotificationText;

    /// <summary>Seconds of game time for which either line shows a message.</summary>
    public float showTime = 2;

    private readonly Queue<AsyncNotificationData> asyncNotificationsQueue = new();
    private float currentShowTime;
    private float currentAsyncShowTime;

    public void ShowNotification(string message) => ShowNotification(message, []);

    public void ShowNotification(string message, string[] messageParams)
    {
        notificationText.SetShown(true);
        notificationText.ApplyText(message, messageParams);
        currentShowTime = Time.Now;
    }

    public void AddAsyncNotification(string message) => AddAsyncNotification(message, []);

    public void AddAsyncNotification(string message, string[] messageParams) =>
        asyncNotificationsQueue.Enqueue(new AsyncNotificationData(message, messageParams));

    public void HideNotificationForcibly() => notificationText.SetShown(false);

    public void OnRoomCleared(int roomID)
    {
        if (roomID != StartRoomID)
        {
            ShowNotification("RoomCleared");
        }
    }

    protected override void OnCreate() => Listen(DungeonManager.Instance.OnRoomCleared, OnRoomCleared);

    /// <summary>A queued message that was hidden with the view starts over, so that it gets its full time.</summary>
    protected override void OnEnable() => asyncNotificationText.SetShown(false);

    protected override void OnFrame()
    {
        if (notificationText.Owner.IsActiveSelf && Time.Now > currentShowTime + showTime)
        {
            HideNotificationForcibly();
        }
    }

    protected override void OnStep()
    {
        if (!asyncNotificationsQueue.TryPeek(out var head))
        {
            return;
        }

        if (!asyncNotificationText.Owner.IsActive)
        {
            asyncNotificationText.SetShown(true);
            asyncNotificationText.ApplyText(head.label, head.parameters);
            currentAsyncShowTime = Time.Now;
        }
        else if (Time.Now > currentAsyncShowTime + showTime)
        {
            asyncNotificationsQueue.Dequeue();
            asyncNotificationText.SetShown(false);
        }
    }

    private sealed record AsyncNotificationData(string label, string[] parameters);
}
