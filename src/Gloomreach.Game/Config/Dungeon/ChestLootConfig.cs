namespace Gloomreach.Settings;

/// <summary>The loot of one type of chest.</summary>
public sealed class ChestLootConfig
{
    public ChestType chestType;
    public List<Loot> items = [];

    public ItemType GetChestItem() => items.PickRow(row => row.spawnProbability)?.itemType ?? ItemType.None;

    /// <summary>The cumulative chance of one kind of pickup.</summary>
    public sealed class Loot
    {
        public ItemType itemType;
        public float spawnProbability;
    }
}
