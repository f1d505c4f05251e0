/*
 * Gathers the in-run views behind one singleton and ties a few of them to game events. OnCreate
 * subscribes to the end of the session, which opens the end-of-game view, and to the dungeon's
 * room preparation, which leads to OnDungeonIsReady. It reads GameManager.Instance and
 * DungeonManager.Instance, so both must be available by then. The views are required fields, set
 * by whoever builds the object.
 */
using Gloomreach.UI.System;

namespace Gloomreach.UI.Ingame;

/// <summary>The root of the game scene's interface, through which the rest of the game reaches every view.</summary>
public sealed class IngameUIManager : Singleton<IngameUIManager>
{
    public required PauseViewUIController pauseView;
    public required EndgameViewUIController endGameView;
    public required UIDetector uiDetector;
    public required ExperienceViewUIController experienceView;
    public required NotificationViewUIController notificationsView;
    public required PlayerUpgradeViewUIController playerUpgradeView;
    public required MinimapViewUIController minimapView;
    public required DelayScreenUIController delayScreen;
    public required DungeonWingEffectsViewUIController dungeonWingEffectsView;
    public required ArenaTrackerViewUIController arenaTrackerView;
    public required CurrencyViewUIController currencyView;
    public required MerchantViewUIController merchantView;
    public required AngelViewUIController angelView;
    public required BuffViewUIController buffView;
    public required TopBarViewUIController topBar;
    public required PlayerProfileViewUIController playerProfileView;
    public required BossViewUIController bossView;
    public required CollectedSkillsViewUIController collectedSkillsView;
    public required JoystickUIController joystick;
    public required ComboTrackerViewUIController comboTrackerView;
    public required TutorialNotificationsViewUIController tutorialNotificationsView;
    public required OkPopupController okPopup;

    public void ShowOkPopup(string headerText, string bodyText, Action? closeCallback) =>
        okPopup.Open(headerText, bodyText, closeCallback, []);

    public void OnDungeonIsReady()
    {
        // Unsubscribing here makes this a one-time reaction: if rooms are prepared again, the
        // tracker is not shown a second time.
        StopListening(DungeonManager.Instance.OnDungeonRoomsPrepared, OnDungeonIsReady);
        if (GameStatusKeeper.IsArenaMode)
        {
            arenaTrackerView.Show();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameManager.Instance.OnSessionFinished, endGameView.Open);
        Listen(DungeonManager.Instance.OnDungeonRoomsPrepared, OnDungeonIsReady);
        // The sum is static and outlives this object, so without the reset a new run's interface
        // would carry on from the previous total.
        PlayerDataKeeper.spentMoneyForMerchant = 0;
    }
}
