namespace Gloomreach.Settings;

/// <summary>What killing one kind of monster may drop.</summary>
public sealed class InventoryItemDropConfig
{
    public UnitType monsterType;
    public float lootDropChance;
    public List<DropData> loot = [];

    public bool Drop() => Rng.Value <= lootDropChance;

    /// <summary>The item that the caller's roll names.</summary>
    public InventoryItemType GetRandomItem(float rnd)
    {
        int index = loot.PickIndex(rnd, row => row.spawnChance);
        return index >= 0 ? loot[index].itemType : InventoryItemType.None;
    }

    /// <summary>The cumulative chance of one item; <see cref="InventoryItemType.PlayerSkill"/> stands for a skill orb.</summary>
    public sealed class DropData
    {
        public InventoryItemType itemType;
        public float spawnChance;
    }
}
