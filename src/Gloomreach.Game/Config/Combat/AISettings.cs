/*
 * Holds the tuning that monsters share, as public fields with read-only properties over them, next
 * to a table of rows for single kinds of monster. The properties read their fields at each call,
 * so a changed field shows at the next read. Rows are matched by unitType: FindConfig leaves a
 * missing row to its caller, while GetConfig turns it into an exception.
 */
namespace Gloomreach.Settings;

/// <summary>How monsters move, fight and die.</summary>
public sealed class AISettings : Component
{
    public float deathLayTime = 3;
    public bool useBuryOnDeath;
    public float knockBackMaxDistance = 3;
    public float knockBackPower = 0.2f;

    /// <summary>Seconds before the death chaser appears.</summary>
    public float deathSpawnDelayTime = 5;
    public float spawnTotemSpawnIntervalTime = 3;
    public int spawnTotemMaxUnitsCountInRoom = 10;
    public float trapDamageStunDuration = 2;
    public List<AIUnitConfig> aiConfigs = [];
    public bool isSettingsAreLoaded;

    public float DeathLayTime => deathLayTime;

    public bool UseBuryOnDeath => useBuryOnDeath;

    public float KnockBackMaxDistance => knockBackMaxDistance;

    public float KnockBackPower => knockBackPower;

    public float DeathSpawnDelayTime => deathSpawnDelayTime;

    public float SpawnTotemSpawnIntervalTime => spawnTotemSpawnIntervalTime;

    public int SpawnTotemMaxUnitsCountInRoom => spawnTotemMaxUnitsCountInRoom;

    public float TrapDamageStunDuration => trapDamageStunDuration;

    public AIUnitConfig? FindConfig(UnitType unitType) => aiConfigs.FindRow(unitType, row => row.unitType);

    /// <summary>
    /// Suits callers that cannot go on without a row, since the exception names both the table and
    /// the unit type.
    /// </summary>
    public AIUnitConfig GetConfig(UnitType unitType) =>
        FindConfig(unitType) ?? throw new MissingRowException(nameof(AISettings), unitType);
}
