namespace Gloomreach.Tutorial.Level2;

/// <summary>Teaches pushing barrels off a floor button and taking the portal that the button opens.</summary>
public sealed class FourthRoomTutorialEventsController() : RoomTutorialEventsController(isActiveAtCreation: true)
{
    public const int WaitingForCalm = 1;
    public const int PanningToButton = 2;
    public const int BackFromButton = 3;
    public const int ButtonHintClosing = 4;
    public const int WaitingForButton = 5;
    public const int PanningToPortal = 6;
    public const int BackFromPortal = 7;
    public const int WaitingForWayOut = 8;
    public const int Done = 9;

    public float eventTime = 5f;

    /// <summary>The room's teleport, with its button as a child named "TeleportActivationButton".</summary>
    public required SceneObject portal;

    /// <summary>The barrels that stand on the button.</summary>
    public List<ObstacleIndicatorController> barrels = [];

    private SceneObject buttonPortal = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonPortal = portal.FindChild("TeleportActivationButton")
            ?? throw new InvalidOperationException($"{portal.Path} has no activation button.");
    }

    protected override void OnHeroEntered()
    {
        if (state == Waiting && Sequencer.isTutorialActive)
        {
            LockRoom();
            RecordRoom();
            SendStep(26);
            state = WaitingForCalm;
        }
        else if (state == WaitingForWayOut)
        {
            Release();
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            // The room's monsters take a moment to join the fight, and the zone may be reached before that.
            case WaitingForCalm when !DungeonManager.Instance.IsInFight && roomToTrack?.GetEnemiesCount() is null or 0:
                ShowHint("TutorialMsg20", moveToBottom: false);
                state = PanningToButton;
                AnimateCameraToTarget(buttonPortal, BackFromButton, onArrival: AnimateBarrels, onReturn: StopAnimateBarrels);
                SendStep(27);
                break;
            case BackFromButton:
                CloseHint(unpause: true);
                SendStep(28);
                state = ButtonHintClosing;
                break;
            case ButtonHintClosing when IsHintDue(eventTime):
                CloseHint(unpause: true);
                SendStep(29);
                state = WaitingForButton;
                break;
            case WaitingForButton when Sequencer.isPortalButtonActivated:
                ShowHint("TutorialMsg19", moveToBottom: false);
                state = PanningToPortal;
                AnimateCameraToTarget(portal, BackFromPortal);
                SendStep(30);
                break;
            case BackFromPortal:
                CloseHint(unpause: true);
                SendStep(31);
                state = WaitingForWayOut;
                break;

            // Once the level has ended the button is not reported, and a hero who has left need not come by a zone again.
            case WaitingForButton when !Sequencer.isTutorialActive:
            case WaitingForWayOut when !EnemyLookups.IsHeroIn(roomToTrack):
                Release();
                break;
            case Done:
                Complete();
                SendStep(32);
                break;
        }
    }

    private void Release()
    {
        UnlockRoom();
        state = Done;
    }

    private void AnimateBarrels() => ForEachBarrel(barrel => barrel.Indicate());

    private void StopAnimateBarrels() => ForEachBarrel(barrel => barrel.ResetToDefault());

    private void ForEachBarrel(Action<ObstacleIndicatorController> action)
    {
        barrels.RemoveAll(barrel => !barrel.Exists());
        barrels.ForEach(action);
    }
}
