namespace Gloomreach.UI.Ingame;

/// <summary>The box in which the tutorial shows its hints.</summary>
/// <remarks>
/// A hint never hides a screen that waits for the player: while it would lie on any part of one, it stands aside, and it comes
/// back as it was when that screen closes. A hint that goes with a screen is placed where that screen leaves room for it.
/// A screen in front of a hint does not always stop the clock, so the lessons time their hints by <see cref="Clock"/>.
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
    private bool isAside;
    private float asideSince;
    private float asideSeconds;

    public Signal OnNotificationOpened { get; } = new();

    public Signal OnNotificationClosed { get; } = new();

    /// <summary>Whether the hint is up but was left undrawn in the frame that the player saw last.</summary>
    public bool IsAside => isAside;

    /// <summary>Game seconds but for those in which a hint stood aside: the hint's reader has had none of them.</summary>
    public float Clock => Time.Now - asideSeconds - (isAside ? Time.Now - asideSince : 0);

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
        StandAside(false);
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
            StandAside(IsOverAnyScreen());
            notificationKeeper.Tint = isAside ? Color.Clear : Color.White;
            backgroundImage.BlocksPointer = catchesTaps && !isAside;
        }
    }

    private void StandAside(bool aside)
    {
        if (aside == isAside)
        {
            return;
        }

        if (aside)
        {
            asideSince = Time.Now;
        }
        else
        {
            asideSeconds += Time.Now - asideSince;
        }

        isAside = aside;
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
