namespace Gloomreach.Tutorial.Level2;

/// <summary>Explains the secret room when the hero finds it, and its treasure when the hero picks that up.</summary>
public sealed class SecretRoomTutorialEventsController() : RoomTutorialEventsController(isActiveAtCreation: true)
{
    private const int SecretHintUp = 1;
    private const int WaitingForTreasure = 2;
    private const int TreasureFound = 3;
    private const int TreasureHintUp = 4;
    private const int Done = 5;

    public float secretRoomEventTime = 5f;

    private DungeonRoomController? secretRoom;

    protected override void OnHeroEntered()
    {
        if (state == Waiting && Sequencer.isTutorialActive)
        {
            ShowHint("TutorialMsg11", moveToBottom: false);
            state = SecretHintUp;
        }
    }

    protected override void OnRemoteEventProceed()
    {
        if (state == WaitingForTreasure)
        {
            state = TreasureFound;
        }
    }

    protected override void RunRow()
    {
        switch (state)
        {
            case SecretHintUp when IsHintDue(secretRoomEventTime):
                CloseHint(unpause: true);

                // The hero comes in by portal, into this zone and the room at once; by now the dungeon knows which room it is.
                secretRoom = DungeonManager.Instance.CurrentRoom;
                state = WaitingForTreasure;
                break;

            // Praise for a treasure left behind would come up later, over whatever the hero is doing then.
            case WaitingForTreasure when !EnemyLookups.IsHeroIn(secretRoom):
                state = Done;
                break;
            case TreasureFound:
                ShowHint("TutorialMsg12", moveToBottom: false);
                state = TreasureHintUp;
                break;
            case TreasureHintUp when IsHintDue(secretRoomEventTime):
                CloseHint(unpause: true);
                state = Done;
                break;
            case Done:
                Complete();
                break;
        }
    }
}
