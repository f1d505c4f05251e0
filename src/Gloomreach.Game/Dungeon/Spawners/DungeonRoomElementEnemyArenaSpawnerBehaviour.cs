/*
 * Runs an arena as one routine, started when the slot hands over the preset. It spawns monsters
 * one per frame on the points in turn, pausing between waves and while the room is full. Then it
 * waits for the room to empty, spawns the boss and sets the room controller's flag. The base class
 * supplies the count, the kinds and the units.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Streams an arena's monsters in waves and ends with its boss.</summary>
public sealed class DungeonRoomElementEnemyArenaSpawnerBehaviour : DungeonRoomElementVariationSpawnerBehaviour
{
    public int maxEnemiesInRoom = 50;
    public bool isWaveMode = true;
    public int maxEnemiesInWave = 20;
    public float delayBetweenWaves = 5f;
    public float delayBeforeSpawnOnEnteringTheRoom = 2f;
    public UnitType finalBossType = UnitType.Boss_Samurai;

    /// <summary>The monsters spawned so far, the boss included.</summary>
    public int spawnedCount { get; private set; }

    /// <summary>
    /// Read from the keeper's children, so it falls as units leave, while spawnedCount only grows.
    /// </summary>
    public int currentSpawnedInRoom => spawnedElementsKeeper.Children.Count;

    protected override void OnSpawnDataSet() => StartRoutine(RunArena());

    private IEnumerable<Wait> RunArena()
    {
        int total = CalculateSpawnCount();
        IngameUIManager.InstanceOrNull?.arenaTrackerView.SetCount(total);
        yield return Wait.Seconds(delayBeforeSpawnOnEnteringTheRoom);

        // One picker serves the whole arena, so a kind's cap counts across all waves, not per
        // wave.
        SpawnKindPicker kinds = StartPickingKinds();
        int spawnedInWave = 0;
        // The last place is kept for the boss: a total of 30 gives at most 29 monsters here.
        while (spawnedCount < total - 1)
        {
            if (isWaveMode && spawnedInWave >= maxEnemiesInWave)
            {
                spawnedInWave = 0;
                yield return Wait.For(StartRoutine(BreakBetweenWaves()));
            }

            if (currentSpawnedInRoom >= maxEnemiesInRoom)
            {
                yield return Wait.Step;
                continue;
            }

            // No kind left under its cap ends the stream early; the boss still follows.
            if (!SpawnNext(kinds.Next()))
            {
                break;
            }

            spawnedInWave++;
            yield return Wait.Frame;
        }

        while (currentSpawnedInRoom > 0)
        {
            yield return Wait.Step;
        }

        SpawnNext(finalBossType);
        roomController.AllEnemiesHasBeenSpawned = true;
    }

    private IEnumerable<Wait> BreakBetweenWaves()
    {
        while (currentSpawnedInRoom > 0)
        {
            yield return Wait.Frame;
        }

        var countdown = new CountdownNotice("WaveStartsIn", seconds => $" {seconds}");
        float remaining = delayBetweenWaves;
        while (remaining > 0f)
        {
            remaining -= Time.Step;
            countdown.Show(remaining);
            yield return Wait.Step;
        }
    }

    private bool SpawnNext(UnitType kind)
    {
        // Points are reused in turn and never marked as taken: with 5 points, the seventh monster
        // lands on index 1.
        if (SpawnIntoFight(spawnPoints[spawnedCount % spawnPoints.Count], kind) is null)
        {
            return false;
        }

        spawnedCount++;
        return true;
    }
}
