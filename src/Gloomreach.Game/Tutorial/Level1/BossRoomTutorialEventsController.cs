/*
 * Points out the way to the exit after the fight, with a camera move and a timed hint. Hero entry
 * records the room and moves state to Fighting. RunRow waits for the clearing, starts the camera
 * move and later closes the hint, while the camera call carries state from Panning to ExitHintUp.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Shows the hero the exit portal once the boss's room is cleared.</summary>
public sealed class BossRoomTutorialEventsController() : RoomTutorialEventsController(isActiveAtCreation: true)
{
    private const int Fighting = 1;
    private const int Panning = 2;
    private const int ExitHintUp = 3;
    private const int Done = 4;

    public float dungeonExitEventTime = 5f;

    protected override void OnHeroEntered()
    {
        if (state == Waiting)
        {
            RecordRoom();
            SendStep(16);
            state = Fighting;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            case Fighting when roomToTrack is { IsCleared: true } room:
                AnimateCameraToDungeonExit(room.Owner);
                ShowHint("TutorialMsg14", moveToBottom: true);
                SendStep(17);
                break;
            case ExitHintUp when IsHintDue(dungeonExitEventTime):
                CloseHint(unpause: true);
                SendStep(18);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }

    private void AnimateCameraToDungeonExit(SceneObject room)
    {
        // Leaving Fighting first keeps RunRow from starting a second pan, and as Panning has no
        // case there, the rows rest until state becomes ExitHintUp.
        state = Panning;
        AnimateCameraToTarget(room.FindChild("DungeonExit") ?? room, ExitHintUp);
    }
}
