namespace Gloomreach.Settings;

/// <summary>How often the merchant appears, and the stock.</summary>
public sealed class NeutralMerchantConfig
{
    public string name = "";
    public float defaultSpawnChance = 0.1f;

    /// <summary>Added to the chance after each roll that misses.</summary>
    public float spawnChanceIncreaseModifier = 0.02f;
    public int productsForOneDeal = 3;
    public List<EquipmentProduct> equipmentProducts = [];
    public List<SkillProduct> skillProducts = [];

    /// <summary>Anything on sale.</summary>
    public abstract class Product
    {
        public string labelName = "";
        public MerchantProductType productType;
        public MerchantCurrencyType currency;
        public int price;
    }

    /// <summary>An item on sale.</summary>
    public sealed class EquipmentProduct : Product
    {
        public InventoryItemType itemType;
        public InventoryItemQualityType qualityType;
    }

    /// <summary>A skill on sale.</summary>
    public sealed class SkillProduct : Product
    {
        public SkillType skillType;
    }
}
