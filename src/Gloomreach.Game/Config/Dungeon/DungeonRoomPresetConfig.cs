namespace Gloomreach.Settings;

/// <summary>How many monsters, traps, obstacles and chests a room holds, and of which kinds.</summary>
public sealed class DungeonRoomPresetConfig
{
    public DungeonRoomPresetType type;
    public bool canSpawnPlayer;
    public bool canBeRandom = true;
    public int minEnemiesCount = 1;
    public int maxEnemiesCount = 1;
    public List<Enemy> enemySpawnTypeProbabilities = [];
    public int minTrapsCount;
    public int maxTrapsCount;
    public List<Trap> trapSpawnTypeProbabilities = [];
    public int minObstacleCount;
    public int maxObstacleCount;
    public List<Obstacle> obstacleSpawnTypeProbabilities = [];
    public int minChestCount;
    public int maxChestCount;

    public UnitType GetEnemyType() => Pick(enemySpawnTypeProbabilities);

    public UnitType GetTrapType() => Pick(trapSpawnTypeProbabilities);

    public UnitType GetObstacleType() => Pick(obstacleSpawnTypeProbabilities);

    /// <summary>The kinds that a slot chooses among; none for chests, which are of one kind.</summary>
    public IReadOnlyList<SpawnRow> RowsOf(DungeonRoomElementType elementType) => elementType switch
    {
        DungeonRoomElementType.SpawnEnemies => enemySpawnTypeProbabilities,
        DungeonRoomElementType.SpawnTraps => trapSpawnTypeProbabilities,
        DungeonRoomElementType.SpawnObstacles => obstacleSpawnTypeProbabilities,
        _ => [],
    };

    /// <summary>Rolls the kind of unit that a slot places next.</summary>
    public UnitType GetSpawnableUnitType(DungeonRoomElementType elementType) => elementType switch
    {
        DungeonRoomElementType.SpawnEnemies => GetEnemyType(),
        DungeonRoomElementType.SpawnTraps => GetTrapType(),
        DungeonRoomElementType.SpawnObstacles => GetObstacleType(),
        DungeonRoomElementType.SpawnChests => UnitType.Loot_Chest,
        _ => UnitType.None,
    };

    /// <summary>The most units of one kind that a slot may place.</summary>
    public int GetAppropriateUnitMaxInRoomCount(DungeonRoomElementType elementType, UnitType unitType) => elementType switch
    {
        DungeonRoomElementType.SpawnEnemies => Cap(enemySpawnTypeProbabilities, unitType),
        DungeonRoomElementType.SpawnTraps => Cap(trapSpawnTypeProbabilities, unitType),
        DungeonRoomElementType.SpawnObstacles => Cap(obstacleSpawnTypeProbabilities, unitType),
        DungeonRoomElementType.SpawnChests => maxChestCount,
        _ => 0,
    };

    /// <summary>Rolls how many units a slot places, never more than the caps of its kinds allow together.</summary>
    public int GetElementCount(DungeonRoomElementType elementType) => elementType switch
    {
        DungeonRoomElementType.EnemiesCount => Count(minEnemiesCount, maxEnemiesCount, enemySpawnTypeProbabilities),
        DungeonRoomElementType.TrapsCount => Count(minTrapsCount, maxTrapsCount, trapSpawnTypeProbabilities),
        DungeonRoomElementType.ObstaclesCount => Count(minObstacleCount, maxObstacleCount, obstacleSpawnTypeProbabilities),
        DungeonRoomElementType.ChestsCount => Rng.Range(minChestCount, maxChestCount + 1),
        _ => 0,
    };

    private static UnitType Pick<TRow>(List<TRow> rows)
        where TRow : SpawnRow =>
        rows.PickRow(row => row.spawnProbability)?.Unit ?? UnitType.None;

    private static int Count(int min, int max, IEnumerable<SpawnRow> rows) =>
        Math.Min(Rng.Range(min, max + 1), rows.Sum(row => row.maxInRoom));

    private int Cap<TRow>(List<TRow> rows, UnitType unitType)
        where TRow : SpawnRow =>
        rows.FindRow(unitType, row => row.Unit)?.maxInRoom ?? throw new MissingRowException($"Room preset {type}", unitType);

    /// <summary>One kind of unit with its cumulative chance and its cap.</summary>
    public abstract class SpawnRow
    {
        public float spawnProbability;
        public int maxInRoom;

        public abstract UnitType Unit { get; }
    }

    /// <summary>A kind of monster in the room.</summary>
    public sealed class Enemy : SpawnRow
    {
        public UnitType unitType;

        public override UnitType Unit => unitType;
    }

    /// <summary>A kind of trap in the room.</summary>
    public sealed class Trap : SpawnRow
    {
        public UnitType trapType;

        public override UnitType Unit => trapType;
    }

    /// <summary>A kind of obstacle in the room.</summary>
    public sealed class Obstacle : SpawnRow
    {
        public UnitType obstacleType;

        public override UnitType Unit => obstacleType;
    }
}
