/*
 * Locks the hero in on entry, turns the camera to a spawn totem if one is still there, and opens
 * the room after the fight. OnHeroEntered picks the next row: Panning with a totem, Fighting
 * without one. RunRow then closes the portal hint, waits for the clearing and completes.
 */
namespace Gloomreach.Tutorial.Level1;

/// <summary>Shows the hero the room's spawn totem and keeps the room locked until it is cleared.</summary>
public sealed class FifthRoomTutorialEventsController : RoomTutorialEventsController
{
    private const int Panning = 1;
    private const int PortalHintUp = 2;
    private const int Fighting = 3;
    private const int Done = 4;

    public float portalEventTime = 5f;

    protected override void OnHeroEntered()
    {
        if (state != Waiting)
        {
            return;
        }

        LockRoom();
        RecordRoom();
        SendStep(9);
        SceneObject? enemyHolder = roomToTrack?.Owner.FindChild(DungeonRoomController.EnemiesKeeperName);
        if (enemyHolder?.FindInChildren<EnemySpawnTotemMonsterSpawnBehaviour>() is { } totem)
        {
            ShowHint("TutorialMsg9", moveToBottom: true);
            state = Panning;
            AnimateCameraToPortal(totem.Owner);
        }
        else
        {
            // The hero has shot the totem before its lesson.
            SendStep(10);
            state = Fighting;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            case PortalHintUp when IsHintDue(portalEventTime):
                CloseHint(unpause: true);
                state = Fighting;
                break;
            // Clearing is checked in this row only, so a room cleared during the pan or the hint
            // stays locked until the hint has closed.
            case Fighting when IsRoomCleared:
                UnlockRoom();
                SendStep(11);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }

    private void AnimateCameraToPortal(SceneObject totem)
    {
        // Step 10 goes out on the camera's return here, and at once when there is no totem, so
        // both paths report it.
        AnimateCameraToTarget(totem, PortalHintUp, onReturn: () => SendStep(10));
    }
}
