namespace Gloomreach;

/// <summary>
/// The registry of the mounted rooms: it knows where the hero is and who it fights, and announces room changes.
/// </summary>
public sealed class DungeonManager : Singleton<DungeonManager>
{
    public const int NoBranch = -1;

    /// <summary>The rooms by ID; room 0 is the start room.</summary>
    public readonly List<DungeonRoomController> rooms = [];

    /// <summary>The fight list: the monsters that the hero is fighting now.</summary>
    public List<SceneObject> enemies = [];

    /// <summary>The shortest time between two clear checks, in seconds.</summary>
    public float updateTime = 0.5f;

    /// <summary>A completed branch whose gates have not been opened yet.</summary>
    public int branchIndexToOpen = NoBranch;

    private float lastUpdateTime;
    private bool roomsClearedStatusChecked;

    public Signal OnDungeonRoomsPrepared { get; } = new();

    public Signal<int> OnRoomCleared { get; } = new();

    /// <summary>The hero has entered a room that is not cleared.</summary>
    public Signal<int> OnEnteredNewRoom { get; } = new();

    public Signal<int> OnLeftRoom { get; } = new();

    public Signal<int> OnSwitchRoomVisibilities { get; } = new();

    public Signal<int> OnCompleteDungeonBranch { get; } = new();

    /// <summary>The hero has entered any room, the current one included.</summary>
    public Signal<int> OnEnteredOtherRoom { get; } = new();

    /// <summary>The ID of the hero's room, or -1 before its first entry.</summary>
    public int CurrentRoomIndex { get; private set; } = -1;

    public int RoomsCount => rooms.Count;

    public bool IsInFight => enemies.Count > 0;

    /// <summary>The hero's room, or null before its first entry.</summary>
    public DungeonRoomController? CurrentRoom => CurrentRoomIndex < 0 ? null : rooms[CurrentRoomIndex];

    public bool IsCurrentRoomCleared => CurrentRoom is { IsCleared: true };

    public DungeonRoomController GetRoomByID(int roomIndex) => rooms[roomIndex];

    public void OnDungeonBuilt(DungeonScenarioController.Scenario? scenario)
    {
        foreach (SceneObject child in DungeonBuilderManager.Instance.Owner.Children)
        {
            if (child.Find<DungeonRoomController>() is { } room)
            {
                rooms.Add(room);
            }
        }

        for (int id = 0; id < rooms.Count; id++)
        {
            rooms[id].Initialize(id, scenario);
        }

        Log.Info("Rooms initialized");
        OnDungeonRoomsPrepared.Raise();
    }

    public void OnPlayerEnteredRoom(int roomIndex, bool isEnteringAgain)
    {
        if (roomIndex == CurrentRoomIndex)
        {
            return;
        }

        OnLeftRoom.Raise(CurrentRoomIndex);
        CurrentRoomIndex = roomIndex;
        if (isEnteringAgain)
        {
            return;
        }

        if (IsCurrentRoomCleared)
        {
            OnRoomCleared.Raise(roomIndex);
        }
        else
        {
            OnEnteredNewRoom.Raise(roomIndex);
            SwitchRoomsElementsVisibility(roomIndex, false);
        }
    }

    public void OnPlayerEnteredOtherRoom(int roomIndex) => OnEnteredOtherRoom.Raise(roomIndex);

    public void NotifyRoomCleared(int roomID)
    {
        SwitchRoomsElementsVisibility(roomID, true);
        OnRoomCleared.Raise(roomID);
    }

    /// <summary>In an arena, hides or shows what has been spawned in the rooms other than the given one.</summary>
    public void SwitchRoomsElementsVisibility(int currentRoomIndex, bool enable)
    {
        if (GameStatusKeeper.IsNonStopMode)
        {
            return;
        }

        foreach (DungeonRoomController room in rooms)
        {
            room.SwitchElements(currentRoomIndex, enable);
        }
    }

    public void CompleteDungeonBranch(int branchIndex) => branchIndexToOpen = branchIndex;

    public void UnlockDungeonBranch()
    {
        OnCompleteDungeonBranch.Raise(branchIndexToOpen);
        branchIndexToOpen = NoBranch;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(DungeonBuilderManager.Instance.OnDungeonBuilt, OnDungeonBuilt);
    }

    protected override void OnFrame()
    {
        if (IsInFight)
        {
            roomsClearedStatusChecked = false;
            return;
        }

        if (Time.Now <= lastUpdateTime + updateTime)
        {
            return;
        }

        if (roomsClearedStatusChecked)
        {
            // A holder can empty after the fight has ended (a split boss's corpse lingers), which would shut the hero in.
            CurrentRoom?.CheckEnemiesCount();
            return;
        }

        roomsClearedStatusChecked = true;
        lastUpdateTime = Time.Now;
        foreach (DungeonRoomController room in rooms)
        {
            room.CheckEnemiesCount();
        }
    }
}
