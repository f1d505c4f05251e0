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
    private bool isHeldBack;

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

    public void HideNotificationForcibly()
    {
        isHeldBack = false;
        notificationText.SetShown(false);
    }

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

    // The roulette's title sits where the line does, so a message waits behind it and keeps its whole time for later.
    private static bool IsRouletteOpen =>
        IngameUIManager.InstanceOrNull?.dungeonWingEffectsView.roulleteView.IsActive == true;

    protected override void OnFrame()
    {
        if (IsRouletteOpen)
        {
            if (notificationText.Owner.IsActiveSelf || isHeldBack)
            {
                isHeldBack = true;
                notificationText.SetShown(false);
                currentShowTime = Time.Now;
            }

            return;
        }

        if (isHeldBack)
        {
            isHeldBack = false;
            notificationText.SetShown(true);
        }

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
