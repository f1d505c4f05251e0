/*
 * Locks the room on entry, waits for the boots to be dropped and picked up, then opens the profile
 * in tutorial mode until the item's details are tapped. RunRow moves through the rows by polling
 * sequencer and player flags, while OnRemoteEventProceed refreshes hasItemToShow. Release undoes
 * the profile mode, the room lock and the pause, both after the lesson and when the level ends
 * during a wait.
 */
namespace Gloomreach.Tutorial.Level2;

/// <summary>Keeps the hero in until it has picked up the boots and looked at them on the profile screen.</summary>
public sealed class SecondRoomTutorialEventsController() : RoomTutorialEventsController(isActiveAtCreation: true)
{
    private const int WaitingForItem = 1;
    private const int ItemFound = 2;
    private const int ItemHintUp = 3;
    private const int WaitingForPickup = 4;
    private const int ProfileOpened = 5;
    private const int ProfileHintUp = 6;
    private const int WaitingForDetails = 7;
    private const int Done = 8;

    public float sphereSkipBlockTime = 2f;
    public float eventTime = 5f;

    /// <summary>
    /// Refreshed on remote events, not on each pass. It needs the boots picked up and at least one
    /// item in a slot: with a single item whose slot is None it stays false, and WaitingForPickup
    /// goes on.
    /// </summary>
    private bool hasItemToShow;

    protected override void OnHeroEntered()
    {
        if (state == Waiting && Sequencer.isTutorialActive)
        {
            LockRoom();
            RecordRoom();
            SendStep(19);
            state = WaitingForItem;
        }
    }

    protected override void OnRemoteEventProceed()
    {
        // The profile lists equipped items only; opened for a book or a bag it would have nothing to tap and no way out.
        hasItemToShow = Sequencer.isShoesPickedUp
            && PlayerDataKeeper.inventory.items.Exists(item => item.slot != InventorySlotType.None);
    }

    protected override void RunRow()
    {
        switch (state)
        {
            // Once the level has ended nothing is reported any more, so there is nothing to wait for.
            case WaitingForItem or WaitingForPickup or WaitingForDetails when !Sequencer.isTutorialActive:
                Release();
                break;
            // The second flag covers boots already picked up, for which no drop need be seen.
            case WaitingForItem when PlayerDataKeeper.isTutorialShoesDropped || Sequencer.isShoesPickedUp:
                state = ItemFound;
                break;
            case ItemFound:
                ShowHint("TutorialMsg17", moveToBottom: true);
                SendStep(20);
                state = ItemHintUp;
                break;
            case ItemHintUp when IsHintDue(sphereSkipBlockTime, eventTime):
                CloseHint(unpause: true);
                SendStep(21);
                state = WaitingForPickup;
                break;

            // The locked profile would cover whatever screen has stopped the clock, and neither could be closed.
            case WaitingForPickup when hasItemToShow && Time.Scale > 0:
                OpenProfile();
                break;
            case WaitingForItem or WaitingForPickup:
                DropBootsIfNoKillIsLeft();
                break;
            case ProfileOpened:
                PointAtBoots();
                break;
            case ProfileHintUp when IsHintDue(eventTime):
                // The profile is still open, so the session is not unpaused here; HoldPause keeps
                // the pause in the next row and Release ends it.
                CloseHint(unpause: false);
                SendStep(24);
                state = WaitingForDetails;
                break;
            case WaitingForDetails when Sequencer.isShoesInfoClicked:
                Release();
                SendStep(25);
                break;
            case WaitingForDetails:
                HoldPause();
                break;
            case Done:
                Complete();
                break;
        }
    }

    protected override void OnRunFinished()
    {
        base.OnRunFinished();
        // In these rows the profile is open and locked, so a run that ends here has to free it. By
        // Done, Release has already unlocked it.
        if (state is ProfileOpened or ProfileHintUp or WaitingForDetails)
        {
            UnlockProfile();
            Views.playerProfileView.Close();
        }
    }

    private static void UnlockProfile()
    {
        Views.collectedSkillsView.SwitchTutorialArrow(false);
        Views.playerProfileView.SwitchTutorialMode(false);
    }

    private void DropBootsIfNoKillIsLeft()
    {
        if (IsRoomCleared && !DungeonManager.Instance.IsInFight && EnemyLookups.Hero is { } hero)
        {
            KillRewards.DropTutorialShoesItem(hero.Position);
        }
    }

    private void OpenProfile()
    {
        state = ProfileOpened;
        Sequencer.OnPlayerProfileClicked();
        Views.playerProfileView.Open();
        Views.playerProfileView.SwitchTutorialMode(true);
        SendStep(22);
    }

    private void PointAtBoots()
    {
        Views.tutorialNotificationsView.SwitchBackgroundRaycastTarget(true);
        ShowHint("TutorialMsg18", moveToBottom: true);
        Views.topBar.SwitchTutorialArrow(false);
        Views.collectedSkillsView.SwitchTutorialArrow(true);
        SendStep(23);
        state = ProfileHintUp;
    }

    private void Release()
    {
        // Release is also called from rows where the profile was never opened, so the unlocking
        // has to work on a closed profile too.
        UnlockProfile();
        UnlockRoom();
        GameSessionManager.Instance.UnpauseSession();
        state = Done;
    }
}
