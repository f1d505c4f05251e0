/*
 * Runs one room from set-up to clearing. DungeonManager calls Initialize with the room's place in
 * its list, which fixes the ID and the preset before the elements are set up. The hero's trigger
 * entry lifts the fog and is passed on to DungeonManager, which raises the signals the room's
 * parts listen to. From then on the manager polls CheckEnemiesCount, and the room clears once
 * spawning is over, its keeper is empty and no fight is on.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>
/// One room: it picks its preset, reports the hero's entries, holds what is spawned in it and knows when it is cleared.
/// </summary>
public sealed class DungeonRoomController : Component
{
    public const int StartRoomID = 0;
    public const string EnemiesKeeperName = "EnemiesKeeper";

    public DungeonRoomType roomType;
    public required DungeonRoomElementsController elementsController;
    public List<DoorConnectorBehaviour> doors = [];

    /// <summary>Every living monster of the room is a child of this object.</summary>
    public required SceneObject enemiesKeeper;
    public List<SceneObject> elementsKeepers = [];
    public SceneObject? fogOfWar;
    public float clampXOffset = 11f;
    public float clampZOffset = 2f;
    public bool isVertical;
    public EnemiesSpawnData spawnMethodData = new();

    public DungeonRoomType RoomType => roomType;

    public int ID { get; private set; }

    public bool IsCleared { get; private set; }

    /// <summary>The preset chosen when the room was initialised.</summary>
    public DungeonRoomPresetConfig? config { get; private set; }

    public bool clampCamX { get; set; } = true;

    public bool clampCamZ { get; set; } = true;

    /// <summary>Set by the monster spawner once its last monster is out; the room is never cleared before.</summary>
    public bool AllEnemiesHasBeenSpawned { get; set; }

    public Signal OnRoomInitialized { get; } = new();

    public void Initialize(int roomID, DungeonScenarioController.Scenario? scenario)
    {
        ID = roomID;
        // The start room has nothing to clear, except in an arena, where it begins uncleared like
        // the others.
        IsCleared = ID == StartRoomID && !GameStatusKeeper.IsArenaMode;
        // A room already cleared takes the start preset, and otherwise the scenario may name one.
        // None, also used when there is no scenario, leads to a random draw by room type below.
        DungeonRoomPresetType preset = IsCleared
            ? DungeonRoomPresetType.StartRoom
            : scenario?.TryGetPreset(this) ?? DungeonRoomPresetType.None;

        DungeonSettings tables = SettingsManager.Instance.dungeon;
        config = preset == DungeonRoomPresetType.None
            ? tables.GetRandomPresetConfigByRoom(roomType)
            : tables.GetPresetConfig(preset);
        if (config is null)
        {
            Log.Error($"DungeonSettings has no preset for {Owner.Path} (room type {roomType}, preset {preset}).");
        }

        // Runs after config is set, so the elements can read it from the room, and also when
        // config is null, since a missing preset is only logged.
        elementsController.Initialize(this);
        OnRoomInitialized.Raise();
    }

    public void CheckEnemiesCount()
    {
        // The fight list spans the whole dungeon, so a fight begun in another room also holds back
        // this clear.
        if (!IsCleared && AllEnemiesHasBeenSpawned && GetEnemiesCount() == 0 && !DungeonManager.Instance.IsInFight)
        {
            MarkCleared();
        }
    }

    public void SwitchElements(int currentRoomID, bool enable)
    {
        // Hiding spares the hero's room, while showing applies to each room, this one included.
        if (!enable && currentRoomID == ID)
        {
            return;
        }

        foreach (SceneObject keeper in elementsKeepers)
        {
            keeper.SetChildrenActive(enable);
        }
    }

    /// <summary>A new list of the room's monsters, without those that are hiding.</summary>
    public List<SceneObject> GetEnemiesList() =>
        [.. enemiesKeeper.Children.Where(enemy => enemy.Find<IHiddenMonster>() is not { isHiding: true })];

    /// <summary>
    /// Counts hiding monsters too, unlike GetEnemiesList, so a hidden one keeps the room uncleared.
    /// </summary>
    public int GetEnemiesCount() => enemiesKeeper.Children.Count;

    public bool IsNextToCurrent() => doors.Exists(static door => door.IsConnectedToCurrent());

    protected override void OnCreate() => fogOfWar?.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
        {
            OnHeroEntered();
        }
        else if (other.Owner.Tag == Tags.Enemy)
        {
            other.Find<IBetweenRoomTravellable>()?.EnterNewRoom(this);
        }
    }

    private void OnHeroEntered()
    {
        // Taken before a merchant room is marked below, so its first visit still counts as a first
        // entry. The start room never counts as entered again.
        bool isEnteringAgain = ID != StartRoomID && IsCleared && GetEnemiesCount() == 0;
        if (!isEnteringAgain)
        {
            if (config?.type == DungeonRoomPresetType.MerchantRoom && !IsCleared)
            {
                // Clearing comes before the entry is reported, so the manager finds the room
                // cleared and does not raise OnEnteredNewRoom for it.
                MarkCleared();
            }

            fogOfWar?.SetActive(false);
            foreach (SceneObject keeper in elementsKeepers)
            {
                keeper.SetActive(true);
            }
        }

        // This call ignores the room the hero is already in and updates CurrentRoomIndex; the next
        // one raises its signal on each entry, so its listeners see the new index.
        DungeonManager.Instance.OnPlayerEnteredRoom(ID, isEnteringAgain);
        DungeonManager.Instance.OnPlayerEnteredOtherRoom(ID);
    }

    private void MarkCleared()
    {
        // Set before the manager raises OnRoomCleared, so listeners that ask the room find it
        // cleared.
        IsCleared = true;
        DungeonManager.Instance.NotifyRoomCleared(ID);
    }

    /// <summary>How a room's monsters appear.</summary>
    public sealed class EnemiesSpawnData
    {
        public int waves = 1;
        public DungeonRoomElementVariationSpawnMethodType spawnMethod = DungeonRoomElementVariationSpawnMethodType.Instant;
    }
}
