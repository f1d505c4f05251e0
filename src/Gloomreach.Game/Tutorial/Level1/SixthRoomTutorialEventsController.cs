namespace Gloomreach.Tutorial.Level1;

/// <summary>Lowers its walls when the hero arrives, and passes the turn on.</summary>
public sealed class SixthRoomTutorialEventsController : RoomTutorialEventsController
{
    private const int Done = 1;

    protected override void OnHeroEntered()
    {
        if (state == Waiting)
        {
            UnlockRoom();
            SendStep(11);
            state = Done;
        }
    }

    protected override void RunRow()
    {
        if (state == Done)
        {
            Complete();
        }
    }
}
