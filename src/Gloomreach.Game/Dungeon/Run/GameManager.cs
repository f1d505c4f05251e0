/*
 * Holds the state of one run and turns its outcome into saved progress. OnCreate gathers the
 * managers on the same object and sets the session to Playing, which FinishSession requires.
 * During the run, other code adds experience, keys and gold here and has the chasing units spawned
 * or dismissed. FinishSession then applies a defeat or a victory to PlayerDataKeeper, banks the
 * global experience, and only then changes the status and raises OnSessionFinished, so listeners
 * find the save values updated.
 */
using System.Globalization;

namespace Gloomreach;

/// <summary>The hub of one run: it holds the hero, the keys and the run's gains, and writes the result into the save.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Where a campaign begins once the lessons are behind the player.</summary>
    public const int FirstCampaignLevelIndex = 3;

    public readonly List<SceneObject> navigationPoints = [];
    public DungeonType dungeonType;
    public string dungeonName = "";
    public int collectedGlobalExperience;
    public SceneObject? deathUnit;
    public SceneObject? artilleryUnit;
    public bool finalBossIsKilled;

    private MainCameraController? mainCamera;

    public Signal OnSessionFinished { get; } = new();

    public Signal OnPlayerLevelUp { get; } = new();

    public Signal OnPlayerSpawned { get; } = new();

    public int DeathKeysCount { get; set; }

    /// <summary>The gate keys held in this run, which the texts call yellow.</summary>
    public int RedKeysCount { get; set; }

    public float goldAcquireModifier { get; set; } = 1f;

    /// <summary>The hero, once it has spawned.</summary>
    public SceneObject? Player { get; set; }

    public MainCameraController MainCamera
    {
        // Looked up on first use and then kept; the setter can replace the kept camera.
        get => mainCamera ??= Camera.Main.Get<MainCameraController>();
        set => mainCamera = value;
    }

    public SoundtrackController SoundTrackKeeper { get; set; } = null!;

    public DungeonWingEffectsController DungeonWingEffectsController { get; set; } = null!;

    public SkillsDropManager SkillsDropManager { get; set; } = null!;

    public ChestKeysDropManager ChestKeysDropManager { get; set; } = null!;

    public NeutralUnitSpawnManager NeutralUnitSpawnManager { get; set; } = null!;

    public void OnSpawnPlayer(SceneObject player)
    {
        // Set before the signal, so listeners can read Player.
        Player = player;
        OnPlayerSpawned.Raise();
        SoundTrackKeeper.Play("IngameExploration");
    }

    /// <summary>Ends the run and saves its result. Only the first result of a run counts.</summary>
    public void FinishSession(GameSessionStatus sessionStatus)
    {
        // The status leaves Playing only at the end of this method, so a second call, such as a
        // defeat reported after a victory, changes nothing.
        if (GameStatusKeeper.SessionStatus != GameSessionStatus.Playing)
        {
            return;
        }

        if (sessionStatus == GameSessionStatus.FinishedWithFail)
        {
            ApplyDefeat();
        }
        else if (sessionStatus == GameSessionStatus.FinishedWithVictory)
        {
            ApplyVictory();
        }

        // Added whatever the result, so a defeat keeps the experience gathered in the run, even
        // when it resets the campaign.
        PlayerDataKeeper.globalExperience += collectedGlobalExperience;
        GameStatusKeeper.SessionStatus = sessionStatus;
        OnSessionFinished.Raise();
    }

    /// <summary>Carries the hero's level, experience and skills over to the next campaign level.</summary>
    public void SavePlayerStatsProgressOnVicotory()
    {
        // Without a hero the values saved earlier stay as they are.
        if (Player is not { } hero)
        {
            return;
        }

        var experience = hero.Get<PlayerExperienceClaimBehaviour>();
        PlayerDataKeeper.playerIngameCampaignLevel = experience.level;
        PlayerDataKeeper.playerIngameCampaignLevelExperience = experience.currentExperience;
        PlayerDataKeeper.playerIngameCampaignUpgrades = new PlayerCollectedUpgradesData
        {
            collectedUpgrades = [.. hero.Get<PlayerUpgradeBehaviour>().CollectedUpgrades],
        };
    }

    public void PlayerLevelUp()
    {
        // The allowance grows before the signal, so listeners already see the extra skill.
        SkillsDropManager.ObtainableSkillsAmountFromEnemyKill++;
        OnPlayerLevelUp.Raise();
    }

    public void GainGoldFromEnemyKill(UnitType killedMonsterType)
    {
        int gold = SettingsManager.Instance.currency.DropGoldWithEnemyKill(killedMonsterType);
        if (gold != 0)
        {
            // The cast drops the fraction: 7 gold with a modifier of 1.5 gives 10.5, which is paid
            // as 10.
            IngameUIManager.InstanceOrNull?.currencyView.OnEnemyKilled((int)(gold * goldAcquireModifier));
        }
    }

    public void AddGlobalExperience(int amount) => collectedGlobalExperience += amount;

    /// <summary>
    /// The unit appears at the given position only after the configured delay, and deathUnit is not
    /// assigned until then. The artillery unit below spawns at once.
    /// </summary>
    public void SpawnDeathUnit(Vector3 position) =>
        After(SettingsManager.Instance.ai.deathSpawnDelayTime, () => deathUnit = Spawn(UnitType.Enemy_Death, position));

    public void SpawnArtilleryUnit(Vector3 position) => artilleryUnit = Spawn(UnitType.Enemy_Artillery, position);

    public void DestroyDeathUnit() => Dismiss(ref deathUnit);

    public void DestroyArtilleryUnit() => Dismiss(ref artilleryUnit);

    public void InitNavigationPoints(IEnumerable<SceneObject> points)
    {
        // The new points replace the old ones in the same read-only list, so code that holds the
        // list sees the change.
        navigationPoints.Clear();
        navigationPoints.AddRange(points);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DungeonWingEffectsController = Get<DungeonWingEffectsController>();
        SkillsDropManager = Get<SkillsDropManager>();
        ChestKeysDropManager = Get<ChestKeysDropManager>();
        NeutralUnitSpawnManager = Get<NeutralUnitSpawnManager>();
        SoundTrackKeeper = Owner.RequireChild("SoundtrackKeeper").Get<SoundtrackController>();
        // The status lives outside this object, so each new run has to set it back to Playing or
        // FinishSession would ignore its result.
        GameStatusKeeper.SessionStatus = GameSessionStatus.Playing;
    }

    protected override void OnStart()
    {
        int level = PlayerDataKeeper.campaignLevelIndex;
        FirebaseController analytics = FirebaseController.Instance;
        analytics.SendGameplayStart();
        analytics.SendLocationStart(level.ToString(CultureInfo.InvariantCulture));
        analytics.SendLocationNumericStart(level);
    }

    private static SceneObject Spawn(UnitType type, Vector3 position) =>
        UnitObjectsManager.Instance.GetUnit(type).Instantiate(position, Quaternion.Identity);

    /// <summary>
    /// Takes the field by reference so that it ends up null, whether the unit still exists, has
    /// already been destroyed or was never spawned.
    /// </summary>
    private static void Dismiss(ref SceneObject? unit)
    {
        if (unit.Exists())
        {
            unit.Destroy();
        }

        unit = null;
    }

    /// <summary>
    /// Starts the campaign over after the last life: lives are refilled, and the level, streak,
    /// merchant visits and the hero's carried stats are wiped. The level returns to 3, not 0, so
    /// the lessons are not repeated.
    /// </summary>
    private static void ResetCampaign()
    {
        PlayerDataKeeper.playerLifesCount = SettingsManager.Instance.difficulty.playerLifesCount;
        PlayerDataKeeper.victoryRuns = 0;
        PlayerDataKeeper.campaignLevelIndex = FirstCampaignLevelIndex;
        PlayerDataKeeper.playerIngameCampaignLevel = 0;
        PlayerDataKeeper.merchantLevelsVisited = 0;
        PlayerDataKeeper.playerIngameCampaignUpgrades = new PlayerCollectedUpgradesData();
        PlayerDataKeeper.playerIngameCampaignLevelExperience = 0;
    }

    private void ApplyDefeat()
    {
        // With 2 lives left, a defeat leaves 1 and the campaign level stays; with 1 left it
        // reaches 0 and the campaign resets. The victory streak is lost only in that reset.
        PlayerDataKeeper.playerLifesCount--;
        if (PlayerDataKeeper.playerLifesCount <= 0)
        {
            ResetCampaign();
        }

        SoundTrackKeeper.Play("Death");
    }

    private void ApplyVictory()
    {
        // A merchant level counts as a visit and leaves the streak alone. Other victories raise
        // the streak until it reaches maxVictoryStreak, where it stays.
        if (dungeonType == DungeonType.Merchant)
        {
            PlayerDataKeeper.merchantLevelsVisited++;
        }
        else if (PlayerDataKeeper.victoryRuns < SettingsManager.Instance.difficulty.maxVictoryStreak)
        {
            PlayerDataKeeper.victoryRuns++;
        }

        // Merchant levels are campaign levels too, so the index moves on after either kind.
        PlayerDataKeeper.campaignLevelIndex++;
        SavePlayerStatsProgressOnVicotory();
        SoundTrackKeeper.Play("Victory");
    }
}
