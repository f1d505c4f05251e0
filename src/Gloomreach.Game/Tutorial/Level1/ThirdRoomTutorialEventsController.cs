/*
 * Opens the locked room in stages after the base class's fight: each RunRow pass handles one row,
 * so step 6 is sent a pass before the hint closes and the room unlocks, and Complete follows on a
 * third.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Teaches that a room stays locked until it is cleared.</summary>
public sealed class ThirdRoomTutorialEventsController : LockedRoomTutorialEventsController
{
    private const int Opening = 2;
    private const int Done = 3;

    protected override void RunRow()
    {
        if (IsFightOver)
        {
            SendStep(6);
            state = Opening;
        }
        else if (state == Opening)
        {
            CloseHint(unpause: true);
            SendStep(7);
            UnlockRoom();
            state = Done;
        }
        else if (state == Done)
        {
            Complete();
        }
    }
}
