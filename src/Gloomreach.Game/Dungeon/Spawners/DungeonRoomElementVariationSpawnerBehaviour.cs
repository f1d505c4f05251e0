/*
 * Turns a preset into units on spawn points, which are the children of this object. SetSpawnData
 * stores the preset and calls OnSpawnDataSet, which fills the points at once unless a subclass
 * overrides it. SpawnAt creates each unit under the room's keeper object, whose children
 * subclasses count to see who is left. Manual mode bypasses the preset: the points are activated
 * and each spawns its own unit.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Fills its children, the spawn points, with units of the room's preset. An active point is a taken one.</summary>
public class DungeonRoomElementVariationSpawnerBehaviour : DungeonRoomPart
{
    /// <summary>The room's child under which the units are placed.</summary>
    public required string keeperName;

    private DungeonRoomPresetConfig? config;
    private DungeonRoomElementType spawnableElementType;
    private DungeonRoomElementType spawnableElementCount;

    public SpawnModeType spawnModeType { get; set; } = SpawnModeType.Config;

    public SceneObject spawnedElementsKeeper { get; private set; } = null!;

    protected List<SceneObject> spawnPoints { get; } = [];

    public void SetSpawnData(
        DungeonRoomPresetConfig config, DungeonRoomElementType spawnableElementType, DungeonRoomElementType spawnableElementCount)
    {
        // The fields must be stored before OnSpawnDataSet, since the overrides read them to count
        // and to pick kinds.
        this.config = config;
        this.spawnableElementType = spawnableElementType;
        this.spawnableElementCount = spawnableElementCount;
        OnSpawnDataSet();
    }

    /// <summary>Activates every point, so that each spawns the unit it names.</summary>
    public void SpawnObjectsManualy()
    {
        // spawnModeType must already be Manual, because each point's controller checks it when
        // enabled and otherwise spawns nothing.
        foreach (SceneObject point in spawnPoints)
        {
            point.SetActive(true);
        }
    }

    public int CalculateSpawnCount()
    {
        // No preset counts as 0. A preset count of 8 with 5 points left gives 5, but stays 8 in
        // arena mode, where points are reused.
        int count = config?.GetElementCount(spawnableElementCount) ?? 0;
        return GameStatusKeeper.IsArenaMode ? count : Math.Min(count, spawnPoints.Count);
    }

    public void SpawnInstantly()
    {
        int count = CalculateSpawnCount();
        SpawnKindPicker kinds = StartPickingKinds();
        for (int i = 0; i < count && PickFreePoint() is { } point; i++)
        {
            // A kind of None uses up one turn and leaves the point free, so fewer units than the
            // count may appear.
            Occupy(point, kinds.Next());
        }
    }

    /// <summary>Adds units on the first free points, regardless of the preset's caps.</summary>
    public void ExtraSpawnInstantly(int extraCount)
    {
        for (int i = 0; i < extraCount && config is not null && spawnPoints.Find(IsFree) is { } point; i++)
        {
            // Drawn straight from the preset without a SpawnKindPicker, which is what lets it pass
            // the caps.
            Occupy(point, config.GetSpawnableUnitType(spawnableElementType));
        }
    }

    /// <summary>Creates a unit on a point; <c>None</c> creates nothing.</summary>
    public SceneObject? SpawnAt(SceneObject point, UnitType kind)
    {
        if (kind == UnitType.None)
        {
            return null;
        }

        // The point's rotation is applied relative to the keeper, so a turn of the variation
        // itself does not affect the unit.
        Quaternion rotation = spawnedElementsKeeper.Rotation * point.LocalRotation;
        return UnitObjectsManager.Instance.GetUnit(kind).Instantiate(point.Position, rotation, spawnedElementsKeeper);
    }

    protected override void OnCreate()
    {
        spawnedElementsKeeper = roomController.Owner.RequireChild(keeperName);
        spawnPoints.AddRange(Owner.Children);
    }

    protected virtual void OnSpawnDataSet() => SpawnInstantly();

    /// <summary>
    /// Each call starts with empty tallies, so the caller decides how long the caps last by how
    /// long it keeps the picker.
    /// </summary>
    protected SpawnKindPicker StartPickingKinds() =>
        new(config ?? throw new InvalidOperationException($"{Owner.Path} has not been given a preset."), spawnableElementType);

    protected SceneObject? PickFreePoint()
    {
        List<SceneObject> free = spawnPoints.FindAll(IsFree);
        return free.Count > 0 ? Rng.Pick(free) : null;
    }

    /// <summary>Creates a monster that joins the fight at once.</summary>
    protected SceneObject? SpawnIntoFight(SceneObject point, UnitType kind)
    {
        SceneObject? enemy = SpawnAt(point, kind);
        if (enemy is not null)
        {
            // Only this path registers the unit in Dungeon.enemies; SpawnInstantly and
            // ExtraSpawnInstantly do not.
            Dungeon.enemies.Add(enemy);
        }

        return enemy;
    }

    private static bool IsFree(SceneObject point) => !point.IsActiveSelf;

    private void Occupy(SceneObject point, UnitType kind)
    {
        // A used point is both activated and removed from the list, so it stays taken even if the
        // children are later deactivated, and later counts shrink with it.
        if (SpawnAt(point, kind) is not null)
        {
            point.SetActive(true);
            spawnPoints.Remove(point);
        }
    }
}
