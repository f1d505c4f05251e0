namespace Gloomreach.UI.Ingame;

/// <summary>The box in which the tutorial shows its hints.</summary>
public sealed class TutorialNotificationsViewUIController : Component
{
    public required TextController notificationsText;
    public required SceneObject notificationKeeper;
    public required Image backgroundImage;

    /// <summary>How far the box moves down when it has to leave the top of the screen free.</summary>
    public float bottomYOffset = 50;

    private UiRect? notificationsKeeperRect;
    private Vector2 defaultPosition;

    public Signal OnNotificationOpened { get; } = new();

    public Signal OnNotificationClosed { get; } = new();

    public void Show(string message, bool moveToBottom)
    {
        if (notificationsKeeperRect == null)
        {
            notificationsKeeperRect = notificationKeeper.Get<UiRect>();
            defaultPosition = notificationsKeeperRect.AnchoredPosition;
        }

        notificationsText.ApplyText(message);
        notificationsKeeperRect.AnchoredPosition = defaultPosition - new Vector2(0, moveToBottom ? bottomYOffset : 0);
        notificationKeeper.SetActive(true);
        OnNotificationOpened.Raise();
    }

    public void Hide()
    {
        notificationKeeper.SetActive(false);
        OnNotificationClosed.Raise();
    }

    public void SwitchBackgroundRaycastTarget(bool enable) => backgroundImage.BlocksPointer = enable;
}
