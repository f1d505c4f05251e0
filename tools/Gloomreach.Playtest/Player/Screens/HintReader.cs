namespace Gloomreach.Playtest.Player;

/// <summary>Keeps a newcomer's hands still until the first hint has come, and for a moment at each new one.</summary>
internal sealed class HintReader(TutorialNotificationsViewUIController hints)
{
    private const float ReadingTime = 1.5f;

    private string? lastHint;
    private float shownAt;

    public bool IsReading()
    {
        if (!hints.notificationKeeper.IsActive)
        {
            return !PlayerDataKeeper.tutorial1 && !TutorialEventsManager.Instance.isMinimapClicked && Time.Scale > 0;
        }

        var hint = hints.notificationsText.textComponent.Text;
        if (hint != lastHint)
        {
            (lastHint, shownAt) = (hint, Time.UnscaledNow);
        }

        return Time.UnscaledNow < shownAt + ReadingTime;
    }
}
