/*
 * Arms itself when the hero passes the way in, and shows the door hint when the hero reaches the
 * barricade. Both entries come through OnHeroEntered, told apart by state, and RunRow closes the
 * hint and completes. It needs at least three trigger zones, with the two at the way in first.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Teaches that some doors can be broken. Two of its zones lie at the way in, the third before the barricade.</summary>
public sealed class SecondRoomTutorialEventsController : RoomTutorialEventsController
{
    public const int Armed = 1;
    public const int DoorHintUp = 2;
    public const int Done = 3;

    public float blockTime;
    public float barricadeEventLifeTime = 5f;

    protected override void OnHeroEntered()
    {
        switch (state)
        {
            case Waiting:
                // Both zones go off together, since entering the other one in Armed would bring up
                // the door hint too early.
                triggerZones[0].Owner.SetActive(false);
                triggerZones[1].Owner.SetActive(false);
                state = Armed;
                break;
            case Armed:
                ShowHint("TutorialMsg6", moveToBottom: true);
                SendStep(4);
                triggerZones[2].Owner.SetActive(false);
                state = DoorHintUp;
                break;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            case DoorHintUp when IsHintDue(blockTime, barricadeEventLifeTime):
                CloseHint(unpause: true);
                SendStep(5);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }
}
