/*
 * Spawns a room's monsters by the method set here or taken from the room controller. With Instant,
 * receiving the preset fills the points at once. With OnEnteringTheRoom, the preset is only
 * stored, and the hero's first entry starts RunWaves. That routine marks points by activating
 * them, spawns on them, frees them and counts down to the next wave. Both paths finish by setting
 * AllEnemiesHasBeenSpawned on the room controller.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Brings a room's monsters all at once, or in timed waves after the hero has entered.</summary>
public sealed class DungeonRoomElementEnemyVariationSpawnerBehaviour : DungeonRoomElementVariationSpawnerBehaviour
{
    private const float WaveWarningTime = 0.5f;
    private const float SpawnEffectLifeTime = 0.5f;

    public DungeonRoomElementVariationSpawnMethodType spawnMethodType = DungeonRoomElementVariationSpawnMethodType.Instant;
    public float delayBetweenSpawns;
    public int waves = 3;
    public float delayBetweenWaves = 20f;

    /// <summary>Shown on each point that is about to receive a monster.</summary>
    public Template? spawnEffect;
    public bool useSpawnMethodFromRoomController = true;

    private float delayBeforeSpawnOnEnteringTheRoom;
    private bool hasStartedWaves;

    public void OnEnteringNewRoom(int roomIndex)
    {
        // The hero can leave through a broken barricade and come back, but a room's waves run once.
        if (!IsOwnRoom(roomIndex) || hasStartedWaves || spawnModeType == SpawnModeType.Manual)
        {
            return;
        }

        // Set before the routine starts, so that a later entry cannot start a second run beside
        // it.
        hasStartedWaves = true;
        if (useSpawnMethodFromRoomController)
        {
            waves = roomController.spawnMethodData.waves;
        }

        StartRoutine(RunWaves());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (useSpawnMethodFromRoomController)
        {
            waves = roomController.spawnMethodData.waves;
            spawnMethodType = roomController.spawnMethodData.spawnMethod;
        }

        // This pause is used twice, before the points are marked and again before the monsters
        // appear. With several waves and no delay between spawns, the first wave therefore comes
        // about 1 second after entry; a single wave comes without either pause.
        delayBeforeSpawnOnEnteringTheRoom = waves == 1 ? 0f : WaveWarningTime;
        if (spawnMethodType == DungeonRoomElementVariationSpawnMethodType.OnEnteringTheRoom)
        {
            Listen(Dungeon.OnEnteredNewRoom, OnEnteringNewRoom);
        }
    }

    protected override void OnSpawnDataSet()
    {
        if (spawnMethodType == DungeonRoomElementVariationSpawnMethodType.Instant)
        {
            SpawnInstantly();
            roomController.AllEnemiesHasBeenSpawned = true;
        }
    }

    private IEnumerable<Wait> RunWaves()
    {
        int count = CalculateSpawnCount();
        yield return Wait.Seconds(delayBeforeSpawnOnEnteringTheRoom);
        for (int wave = 1; wave <= waves; wave++)
        {
            var selectedPoints = new List<SceneObject>();
            // Activating a point takes it out of the free ones, so no point is picked twice in a
            // wave. The loop ends at the count or when no point is free.
            while (selectedPoints.Count < count && PickFreePoint() is { } point)
            {
                point.SetActive(true);
                selectedPoints.Add(point);
                spawnEffect?.Instantiate(point.Position, Quaternion.Identity).Destroy(SpawnEffectLifeTime);
                yield return Wait.Seconds(delayBetweenSpawns);
            }

            yield return Wait.Seconds(delayBeforeSpawnOnEnteringTheRoom);

            // A fight shuts every door and portal, so one that began in the hero's absence could lock the hero out for good.
            yield return Wait.Until(() => Dungeon.CurrentRoom == roomController);
            SpawnWave(wave, selectedPoints);
            if (wave < waves)
            {
                yield return Wait.For(StartRoutine(CountDownAfter(wave)));
            }
        }

        // Set as soon as the last wave is out, while its monsters may still be alive.
        roomController.AllEnemiesHasBeenSpawned = true;
    }

    private void SpawnWave(int wave, List<SceneObject> points)
    {
        // A new picker for each wave, so the caps on kinds start again from zero.
        SpawnKindPicker kinds = StartPickingKinds();
        foreach (SceneObject point in points)
        {
            if (SpawnIntoFight(point, kinds.Next()) is { } enemy)
            {
                Log.Info($"Wave {wave} of room {roomController.ID} brings {enemy.Name}.");
            }
        }

        // Makes every point free again; without this the next wave would find none to pick.
        Owner.SetChildrenActive(false);
    }

    private IEnumerable<Wait> CountDownAfter(int wave)
    {
        // With 3 waves and a delay of 20, the first text after wave 1 is "1/3.(19).", because the
        // remainder is already below 20 and is cut to whole seconds.
        var countdown = new CountdownNotice("Wave", seconds => $"{wave}/{waves}.({seconds}).");
        float remaining = delayBetweenWaves;
        while (remaining > 0f)
        {
            remaining -= Time.Delta;
            yield return Wait.Frame;
            countdown.Show(remaining);
            // Clearing the room early cuts the wait short and lets the next wave begin.
            if (spawnedElementsKeeper.Children.Count == 0)
            {
                break;
            }
        }

        Notices.Hide();
    }
}
