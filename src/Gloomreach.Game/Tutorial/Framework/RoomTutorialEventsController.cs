namespace Gloomreach.Tutorial;

/// <summary>The script of one tutorial room: a state machine that runs one row a frame, and the steps of its rows.</summary>
/// <remarks>
/// A row never waits for a moment that may be over. It asks what has happened, so that no order of play leaves the player stuck.
/// </remarks>
public abstract class RoomTutorialEventsController(bool isActiveAtCreation = false) : Component
{
    /// <summary>The first row of every script.</summary>
    protected const int Waiting = 0;

    /// <summary>How far clear of a risen wall a monster is set down.</summary>
    private const float WallClearance = 0.05f;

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

    /// <summary>
    /// Raises the walls, unless the entry lies in the past: by now the hero may be on their other side. A wall that rises in a
    /// doorway in which one of the room's monsters stands would leave it out of the room, where no shot could reach it and the
    /// room could never be cleared, so each such monster is set down just inside.
    /// </summary>
    protected void LockRoom()
    {
        SwitchWalls(!isEntryStale);
        if (isEntryStale || roomAtEntry is not { } room)
        {
            return;
        }

        foreach (Collider wall in blockColliders)
        {
            if (wall is BoxCollider box)
            {
                SetMonstersInside(room, box);
            }
        }
    }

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

    /// <summary>
    /// Moves every monster of the room that stands in the wall, or beyond it in line with the doorway, straight back into the room,
    /// clear of the wall's inner face. Raised on one of them, the wall would push it out of the room as readily as in.
    /// </summary>
    private static void SetMonstersInside(DungeonRoomController room, BoxCollider wall)
    {
        SceneObject doorway = wall.Owner;
        Vector3 outward = doorway.Forward.Flat().Normalized();
        if (Vector3.Dot(outward, doorway.Position - room.Owner.Position) < 0)
        {
            outward = -outward;
        }

        Vector3 across = Vector3.Cross(Vector3.UnitY, outward);
        float OutwardOf(Vector3 point) => Vector3.Dot(point - doorway.Position, outward);
        float AcrossOf(Vector3 point) => Vector3.Dot(point - doorway.Position, across);
        Vector3 least = doorway.TransformPoint(wall.Center - (wall.Size / 2));
        Vector3 most = doorway.TransformPoint(wall.Center + (wall.Size / 2));
        float innerFace = MathF.Min(OutwardOf(least), OutwardOf(most));
        float left = MathF.Min(AcrossOf(least), AcrossOf(most));
        float right = MathF.Max(AcrossOf(least), AcrossOf(most));
        foreach (SceneObject monster in room.enemiesKeeper.Children)
        {
            float radius = monster.Find<CapsuleCollider>()?.Radius ?? 0;
            float overlap = OutwardOf(monster.Position) - (innerFace - radius - WallClearance);
            float side = AcrossOf(monster.Position);
            if (overlap > 0 && side >= left && side <= right)
            {
                monster.Position -= outward * overlap;
            }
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
