namespace Gloomreach.Settings;

/// <summary>One kind of item, at each quality it comes in.</summary>
public sealed class InventoryItemConfig
{
    public string name = "";
    public InventoryItemType type;
    public InventoryItemBasicType baseType;
    public List<QualityConfig> quality = [];

    /// <summary>The slots in which the item can be worn.</summary>
    public List<InventorySlotType> slots = [];

    /// <summary>An item's category; the numbers are part of the saved data.</summary>
    public enum InventoryItemBasicType
    {
        None = 0,
        Armor = 1,
        Weapon = 2,
        Ring = 3,
        Summon = 4,
        Book = 5,
        Shard = 6,
        Bag = 7,
        Boots = 8,
    }

    public QualityConfig GetQualityConfig(InventoryItemQualityType qualityType) =>
        quality.FindRow(qualityType, row => row.type)
        ?? throw new MissingRowException("InventoryItemsSettings.itemConfigs", $"{qualityType} {type}");

    public InventoryItemQualityType GetRandomQuality() =>
        quality.PickRow(row => row.spawnChance)?.type ?? InventoryItemQualityType.Casual;

    /// <summary>The item at one quality, with that quality's cumulative chance.</summary>
    public sealed class QualityConfig
    {
        public InventoryItemQualityType type;
        public Sprite? avatar;
        public List<EffectData> effects = [];
        public float spawnChance;
        public int sellPrice;
    }

    /// <summary>One bonus that the item gives while worn.</summary>
    public sealed class EffectData
    {
        public InventoryItemEffectType effectType;
        public float amount;
    }
}
