namespace Gloomreach.Settings;

/// <summary>How rare shards combine into items.</summary>
public sealed class RareShardConfig
{
    public List<Shard> shards = [];

    public Shard GetConfig(InventoryItemQualityType quality) => shards.RequireRow(quality, row => row.quality, nameof(RareShardConfig));

    /// <summary>The rule for shards of one quality.</summary>
    public sealed class Shard
    {
        public InventoryItemQualityType quality;
        public int shardRequiredForCombine = 5;
        public List<CombineItem> combinations = [];

        /// <summary>Rolls a position in <see cref="combinations"/>, or -1 when the roll names none.</summary>
        public int GetRandomCombination() => combinations.PickIndex(Rng.Value, row => row.spawnChance);
    }

    /// <summary>The cumulative chance of one result.</summary>
    public sealed class CombineItem
    {
        public InventoryItemType itemType;
        public InventoryItemQualityType quality;
        public float spawnChance;
    }
}
