/*
 * Runs a single routine that paces the summoning. Creation reads the interval and the cap from the
 * settings, and the start may replace them with tutorial figures before it launches Spawn. That
 * routine waits for the hero, then tests three gates on each step: the time, the cap and a free
 * point. A warning effect precedes each summon, and SummonAt moves the time that the next wait is
 * measured from. The routine ends by its own check of the totem's life, while the death event only
 * hides the portal.
 */
namespace Gloomreach.Character.AI;

/// <summary>Summons monsters into the totem's room, up to a cap, from the hero's arrival until the totem falls.</summary>
public sealed class EnemySpawnTotemMonsterSpawnBehaviour : Component
{
    private const float TutorialSpawnIntervalTime = 10f;
    private const int TutorialMaxUnitsInRoom = 5;
    private const float WallProbeLength = 2f;
    private const float WarningTime = 0.5f;
    private const float CrowdDelayPerUnit = 0.25f;

    /// <summary>Where monsters may appear; a point whose forward direction meets a wall is passed over.</summary>
    public List<SceneObject> spawnPoints = [];

    public List<UnitType> availableUnitsForSpawn = [];
    public required Template spawnEffect;
    public required Template newSpawnedMonsterEffect;
    public required SceneObject portalEffect;
    public float newMonsterEffectScale = 4f;
    public float newMonsterEffectLifeTime = 2f;
    public LayerMask wallLayerMask = LayerMask.Of(Layers.Walls, Layers.Obstacles, Layers.Cover);

    private readonly List<SceneObject> freePoints = [];
    private LifeHandler lifeHandler = null!;
    private DungeonRoomController? roomController;
    /// <summary>
    /// Lies ahead of the clock right after a summon, because SummonAt adds the interval and a crowd
    /// delay to the present time.
    /// </summary>
    private float lastSpawnTime;

    public float spawnIntervalTime { get; private set; }

    /// <summary>The cap on the units in the enemy holder, the totem included.</summary>
    public int maxUnitsInRoom { get; private set; }

    /// <summary>
    /// Turns true when the hero is first found in the room and stays true, so leaving the room does
    /// not halt the spawning.
    /// </summary>
    public bool canSpawn { get; private set; }

    private int UnitsInRoom => Owner.Parent?.Children.Count ?? 0;

    public UnitType GetUnitTypeForSpawn() => Rng.Pick(availableUnitsForSpawn);

    protected override void OnCreate()
    {
        spawnIntervalTime = SettingsManager.Instance.ai.spawnTotemSpawnIntervalTime;
        maxUnitsInRoom = SettingsManager.Instance.ai.spawnTotemMaxUnitsCountInRoom;
        roomController = EnemyLookups.FindRoomOf(Owner);
        lifeHandler = Get<LifeHandler>();
        Listen(lifeHandler.OnIsDead, OnIsDead);
    }

    protected override void OnStart()
    {
        if (!PlayerDataKeeper.allTutorialsComplete)
        {
            spawnIntervalTime = TutorialSpawnIntervalTime;
            maxUnitsInRoom = TutorialMaxUnitsInRoom;
        }

        StartRoutine(Spawn());
    }

    private IEnumerable<Wait> Spawn()
    {
        while (!canSpawn)
        {
            canSpawn = EnemyLookups.IsHeroIn(roomController);
            yield return Wait.Step;
        }

        // Negative infinity passes the time check at once, so the first monster does not wait out
        // an interval.
        lastSpawnTime = float.NegativeInfinity;
        while (lifeHandler.IsAlive)
        {
            // PickFreePoint comes last because it probes the walls at every point; it runs only
            // when time and cap allow. If no point is free, the next step tries again.
            if (Time.Now > lastSpawnTime + spawnIntervalTime && UnitsInRoom < maxUnitsInRoom && PickFreePoint() is { } point)
            {
                spawnEffect.Instantiate(point.Position, Quaternion.Identity).Destroy(WarningTime);
                yield return Wait.Seconds(WarningTime);
                // The totem can fall during the warning, and then the announced monster must not
                // appear.
                if (lifeHandler.IsAlive)
                {
                    SummonAt(point.Position);
                }
            }

            yield return Wait.Step;
        }
    }

    private SceneObject? PickFreePoint()
    {
        freePoints.Clear();
        foreach (SceneObject point in spawnPoints)
        {
            if (IsFree(point))
            {
                freePoints.Add(point);
            }
        }

        return freePoints.Count > 0 ? Rng.Pick(freePoints) : null;
    }

    // The probe sees neither a pit nor a wall that the point is already inside.
    private bool IsFree(SceneObject point) =>
        Navigation.IsWalkable(point.Position)
        && !Physics.Raycast(point.Position + Directions.Up, point.Forward, out _, WallProbeLength, wallLayerMask);

    private void SummonAt(Vector3 position)
    {
        SceneObject unit = Reinforcements.Summon(GetUnitTypeForSpawn(), position, Owner.Parent);
        // Spawn adds the interval to this time once more, so the gap is two intervals plus the
        // crowd delay. With an interval of 10 and 4 units in the holder, the delay is 0.25 * 3 =
        // 0.75, and the next summon can begin after 20.75 seconds.
        lastSpawnTime = Time.Now + spawnIntervalTime + (CrowdDelayPerUnit * (UnitsInRoom - 1));

        SceneObject effect = newSpawnedMonsterEffect.Instantiate(unit);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalScale = new Vector3(newMonsterEffectScale);
        effect.Destroy(newMonsterEffectLifeTime);
    }

    private void OnIsDead() => portalEffect.SetActive(false);
}
