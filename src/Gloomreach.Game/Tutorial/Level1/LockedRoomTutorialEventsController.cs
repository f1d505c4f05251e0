namespace Gloomreach.Tutorial.Level1;

/// <summary>A lesson that shuts the hero in on entry, until the room is cleared.</summary>
public abstract class LockedRoomTutorialEventsController : RoomTutorialEventsController
{
    protected const int Fighting = 1;

    protected bool IsFightOver => state == Fighting && IsRoomCleared;

    protected override void OnHeroEntered()
    {
        if (state == Waiting)
        {
            LockRoom();
            RecordRoom();
            state = Fighting;
        }
    }
}
