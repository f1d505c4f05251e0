/*
 * Picks the popup by GameStatusKeeper.SessionStatus, so the status must be set before Open is
 * called; any value but FinishedWithVictory counts as defeat. Either way the background appears
 * and the joystick goes, but only a victory is reported.
 */
using System.Globalization;

namespace Gloomreach.UI.Ingame;

/// <summary>Opens the victory or the defeat popup when the run has ended.</summary>
public sealed class EndgameViewUIController : Component
{
    public required BaseEndgamePopupUIController victoryPopup;
    public required BaseEndgamePopupUIController failPopup;
    public required SceneObject background;

    public void Open()
    {
        if (GameStatusKeeper.SessionStatus == GameSessionStatus.FinishedWithVictory)
        {
            victoryPopup.Open();
            ReportVictory();
        }
        else
        {
            failPopup.Open();
        }

        background.SetActive(true);
        IngameUIManager.Instance.joystick.SetVisibility(false);
    }

    private static void ReportVictory()
    {
        var analytics = FirebaseController.Instance;
        if (GameManager.Instance.dungeonType == DungeonType.Tutorial)
        {
            FacebookHandler.InstanceOrNull?.LogCompleteTutorialEvent("", "", true);
            analytics.SendTutorialComplete();
        }

        var nextLevelIndex = PlayerDataKeeper.campaignLevelIndex;
        // The index is sent twice, as text and as a number. The invariant culture keeps the text
        // the same whatever the device's language.
        analytics.SendLocationComplete(nextLevelIndex.ToString(CultureInfo.InvariantCulture));
        analytics.SendLocationNumericComplete(nextLevelIndex);
    }
}
