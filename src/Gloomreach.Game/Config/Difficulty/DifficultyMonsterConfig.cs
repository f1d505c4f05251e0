namespace Gloomreach.Settings;

/// <summary>The monsters at one win streak.</summary>
public sealed class DifficultyMonsterConfig
{
    public int victoryRuns;
    public List<MonsterData> monsters = [];

    /// <summary>The multipliers of one kind of unit, and the chances of its qualities.</summary>
    public sealed class MonsterData
    {
        public UnitType unitType;
        public float attackModifier;
        public float healthModifier;
        public List<QualityData> qualityConfigs = [];

        /// <summary>Rolls a quality; a lone entry wins whatever its chance.</summary>
        public UnitQualityType GetQuality() =>
            qualityConfigs.Count == 1
                ? qualityConfigs[0].quality
                : qualityConfigs.PickRow(row => row.spawnChance)?.quality ?? UnitQualityType.Normal;

        /// <summary>The cumulative chance of one quality.</summary>
        public sealed class QualityData
        {
            public UnitQualityType quality;
            public float spawnChance;
        }
    }
}
