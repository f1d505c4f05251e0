namespace Gloomreach.UI.Ingame;

/// <summary>The box in which the tutorial shows its hints.</summary>
/// <remarks>
/// A hint never hides a screen that waits for the player: while it would lie on any part of one, it stands aside, and it comes
/// back as it was when that screen closes. A hint that goes with a screen is placed where that screen leaves room for it.
/// </remarks>
public sealed class TutorialNotificationsViewUIController : Component
{
    public required TextController notificationsText;
    public required SceneObject notificationKeeper;
    public required Image backgroundImage;

    /// <summary>How far the box moves down when it has to leave the top of the screen free.</summary>
    public float bottomYOffset = 50;

    /// <summary>The screens and popups of the run.</summary>
    public List<SceneObject> screens = [];

    private readonly DrawnOverlap overlap = new();
    private UiRect? notificationsKeeperRect;
    private Vector2 defaultPosition;
    private bool catchesTaps;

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

    public void SwitchBackgroundRaycastTarget(bool enable)
    {
        catchesTaps = enable;
        backgroundImage.BlocksPointer = enable;
    }

    /// <summary>A hint that stands aside is still up, only not drawn, and lets every tap through.</summary>
    protected override void OnLateFrame()
    {
        if (notificationKeeper.IsActiveSelf)
        {
            bool isAside = IsOverAnyScreen();
            notificationKeeper.Tint = isAside ? Color.Clear : Color.White;
            backgroundImage.BlocksPointer = catchesTaps && !isAside;
        }
    }

    private bool IsOverAnyScreen()
    {
        // The full map is drawn over the whole screen.
        if (IngameUIManager.Instance.minimapView.showFullMap)
        {
            return true;
        }

        Rect box = notificationsKeeperRect!.ScreenRect;
        foreach (SceneObject screen in screens)
        {
            if (screen.IsActive && overlap.Overlaps(screen, box))
            {
                return true;
            }
        }

        return false;
    }
}
