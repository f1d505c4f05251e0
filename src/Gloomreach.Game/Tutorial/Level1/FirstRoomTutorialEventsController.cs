/*
 * Runs two hints in turn: one shown at activation and closed once the joystick is moved, and one
 * shown when the hero enters the trigger. Activation and the trigger set state, and RunRow closes
 * each hint and completes after the second.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Teaches the joystick, and the fog when the hero reaches the trigger on this script's own object.</summary>
public sealed class FirstRoomTutorialEventsController : RoomTutorialEventsController
{
    /// <summary>
    /// Shares the value of Waiting, so the joystick row is live from activation, with no entry by
    /// the hero.
    /// </summary>
    public const int JoystickHintUp = Waiting;
    public const int WalkingToFog = 1;
    public const int FogHintUp = 2;
    public const int Done = 3;

    public float blockTime = 2f;
    public float fogEventLifeTime = 5f;

    public bool isTriggerReached { get; private set; }

    protected override void OnActivate()
    {
        Views.tutorialNotificationsView.Show("TutorialMsg3", true);
        state = JoystickHintUp;

        // The pause button stays locked until this is reported.
        Sequencer.OnMinimapUnsized();
        SendStep(0);
        base.OnActivate();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerZoneEnter(other);

    protected override void OnHeroEntered()
    {
        // The flag guards this, not state: the trigger counts once, from whatever row is current,
        // and from JoystickHintUp it goes straight to FogHintUp without step 1.
        if (!isTriggerReached)
        {
            isTriggerReached = true;
            ShowHint("TutorialMsg4", moveToBottom: true);
            SendStep(2);
            state = FogHintUp;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            case JoystickHintUp when HasWaited(blockTime) && JoystickUIController.Displacement != Vector3.Zero:
                CloseHint(unpause: false);
                SendStep(1);
                state = WalkingToFog;
                break;
            case FogHintUp when IsHintDue(blockTime, fogEventLifeTime):
                CloseHint(unpause: true);
                SendStep(3);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }
}
