namespace Gloomreach.Tutorial.Level1;

/// <summary>The two rooms without a lesson: it reports its step and passes the turn on.</summary>
public sealed class SevenEightRoomTutorialEventsController : RoomTutorialEventsController
{
    protected override void OnActivate()
    {
        SendStep(12);
        base.OnActivate();
    }

    protected override void RunRow() => Complete();
}
