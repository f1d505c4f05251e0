namespace Gloomreach.Tutorial;

/// <summary>The script of one tutorial room: a state machine that runs one row a frame, and the steps of its rows.</summary>
/// <remarks>
/// A row never waits for a moment that may be over. It asks what has happened, so that no order of play leaves the player stuck.
/// </remarks>
public abstract class RoomTutorialEventsController(bool isActiveAtCreation = false) : Component
{
    /// <summary>The first row of every script.</summary>
    protected const int Waiting = 0;

    public List<TutorialTriggerZoneController> triggerZones = [];

    /// <summary>The room's invisible walls; locking switches their objects on.</summary>
    public List<Collider> blockColliders = [];

    private TutorialEventController tutorialEventController = null!;
    private DungeonRoomController? roomAtEntry;
    private float activationTime;
    private int earlyEntries;
    private bool isEntryStale;

    public bool isActive { get; private set; } = isActiveAtCreation;

    /// <summary>The current row.</summary>
    public int state { get; protected set; }

    protected static TutorialEventsManager Sequencer => TutorialEventsManager.Instance;

    protected static IngameUIManager Views => IngameUIManager.Instance;

    /// <summary>The lessons' clock, which stands still while their hint stands aside behind a screen.</summary>
    private static float Now => Views.tutorialNotificationsView.Clock;

    protected DungeonRoomController? roomToTrack { get; private set; }

    protected bool IsRoomCleared => roomToTrack is { IsCleared: true };

    protected override void OnCreate()
    {
        tutorialEventController = Get<TutorialEventController>();
        Listen(tutorialEventController.OnActivate, OnActivate);
        Listen(Sequencer.OnRemoteEventProceed, OnRemoteEventProceed);
        foreach (TutorialTriggerZoneController zone in triggerZones)
        {
            Listen(zone.OnSomeoneEnteredTriggerZone, OnTriggerZoneEnter);
        }
    }

    protected sealed override void OnFrame()
    {
        if (!isActive)
        {
            return;
        }

        if (GameStatusKeeper.SessionIsFinished)
        {
            isActive = false;
            OnRunFinished();
        }
        // A hero who walks from the first moment stands in the first room's trigger when the lessons begin. Had the entry
        // been lost, that lesson and every one after it would wait for good, and the walls that they lower would stay up.
        else if (earlyEntries > 0)
        {
            earlyEntries--;
            isEntryStale = true;
            OnHeroEntered();
        }
        else
        {
            RunRow();
        }
    }

    // The status outlives the scene, and a run can be left in the middle of a pan.
    protected override void OnDestroy() => GameStatusKeeper.IsTutorAnimationShowing = false;

    protected abstract void RunRow();

    protected virtual void OnActivate()
    {
        isActive = true;
        activationTime = Now;
    }

    /// <summary>The hero has entered a zone. An entry made before the script's turn is told when the turn comes.</summary>
    protected virtual void OnHeroEntered()
    {
    }

    protected virtual void OnRemoteEventProceed()
    {
    }

    /// <summary>Clears away whatever the lesson has on the screen, which would stand in the way of the result popup.</summary>
    protected virtual void OnRunFinished() => CloseHint(unpause: false);

    protected void OnTriggerZoneEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        roomAtEntry = DungeonManager.Instance.CurrentRoom;
        if (isActive)
        {
            isEntryStale = false;
            OnHeroEntered();
        }
        else
        {
            earlyEntries++;
        }
    }

    protected void Complete()
    {
        isActive = false;
        Sequencer.ProceedOnNextEvent();
    }

    /// <summary>Opens the hint box and holds the game; the clock runs on.</summary>
    protected void ShowHint(string key, bool moveToBottom)
    {
        Views.tutorialNotificationsView.Show(key, moveToBottom);
        GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        activationTime = Now;
    }

    /// <summary>Whether more than this many seconds have passed since the activation or the latest hint.</summary>
    protected bool HasWaited(float seconds) => Now > activationTime + seconds;

    /// <summary>
    /// Whether the hint is tapped away or has run out. While the clock is stopped, taps belong to some popup, and so does a
    /// tap made while the hint stood aside, the one that closed that screen included.
    /// </summary>
    protected bool IsHintDue(float lifetime) =>
        Time.Scale > 0f && ((Input.PointerPressed && !Views.tutorialNotificationsView.IsAside) || HasWaited(lifetime));

    protected bool IsHintDue(float guard, float lifetime) => HasWaited(guard) && IsHintDue(lifetime);

    protected static void CloseHint(bool unpause)
    {
        Views.tutorialNotificationsView.Hide();
        if (unpause)
        {
            GameSessionManager.Instance.UnpauseSession();
        }
    }

    protected static void HoldPause()
    {
        if (!GameStatusKeeper.IsSessionPaused)
        {
            GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        }
    }

    protected static void SendStep(int step) => FirebaseController.Instance.SendTutorialStep(step);

    /// <summary>Starts watching the room that the hero was in when it entered the zone.</summary>
    protected void RecordRoom() => roomToTrack = roomAtEntry;

    /// <summary>Raises the walls, unless the entry lies in the past: by now the hero may be on their other side.</summary>
    protected void LockRoom() => SwitchWalls(!isEntryStale);

    protected void UnlockRoom() => SwitchWalls(false);

    /// <summary>Pans the camera to a target and back, then moves on to the given row.</summary>
    protected void AnimateCameraToTarget(
        SceneObject targetToShow, int stateFinalValue, Action? onArrival = null, Action? onReturn = null)
    {
        StartRoutine(Pan());

        IEnumerable<Wait> Pan()
        {
            GameStatusKeeper.IsTutorAnimationShowing = true;
            Routine pan = StartRoutine(CameraPan.Show(targetToShow, onArrival));
            while (pan.IsRunning)
            {
                // Closing the map or a popup would let the monsters loose on a hero who is out of sight.
                HoldPause();
                yield return Wait.Frame;
            }

            GameStatusKeeper.IsTutorAnimationShowing = false;
            onReturn?.Invoke();
            state = stateFinalValue;
        }
    }

    private void SwitchWalls(bool raised)
    {
        foreach (Collider wall in blockColliders)
        {
            wall.Owner.SetActive(raised);
        }
    }
}
