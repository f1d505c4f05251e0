/*
 * Waits for the key after the hero enters, then shows a timed hint and completes. Entry only arms
 * the lesson; RunRow polls the sequencer's key flag and does the rest.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Sends the hero back to the gate once it has the key.</summary>
public sealed class NinthRoomTutorialEventsController : RoomTutorialEventsController
{
    public const int LookingForKey = 1;
    public const int KeyHintUp = 2;
    public const int Done = 3;

    public float blockTime = 2f;
    public float keyEventTime = 5f;

    protected override void OnHeroEntered()
    {
        if (state == Waiting)
        {
            SendStep(13);
            state = LookingForKey;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            // If the flag is already set on entry, no new pickup is needed and the hint comes up
            // on the next pass.
            case LookingForKey when Sequencer.isKeyPickedUp:
                ShowHint("TutorialMsg16", moveToBottom: true);
                SendStep(14);
                state = KeyHintUp;
                break;
            case KeyHintUp when IsHintDue(blockTime, keyEventTime):
                CloseHint(unpause: true);
                SendStep(15);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }
}
