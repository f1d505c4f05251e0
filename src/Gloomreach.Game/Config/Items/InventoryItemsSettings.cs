namespace Gloomreach.Settings;

/// <summary>The items of the game, and what monsters, bags and shards yield.</summary>
public sealed class InventoryItemsSettings : Component
{
    public required Template playerInventoryItemPrefab;
    public List<InventoryItemConfig> itemConfigs = [];
    public List<InventoryItemBagConfig> itemBagsConfigs = [];
    public List<InventoryItemDropConfig> dropConfigs = [];

    /// <summary>One colour for each quality, in the order of the qualities.</summary>
    public List<Color> qualityColors = [];
    public RareShardConfig rareShardConfig = new();
    public List<LoreBookConfig> loreBookConfigs = [];

    public RareShardConfig RareShardConfig => rareShardConfig;

    public InventoryItemConfig? FindItemConfig(InventoryItemType itemType) => itemConfigs.FindRow(itemType, row => row.type);

    public InventoryItemConfig GetItemConfig(InventoryItemType itemType) =>
        FindItemConfig(itemType) ?? throw new MissingRowException("InventoryItemsSettings.itemConfigs", itemType);

    /// <summary>Null for a saved item of a type or quality that the table does not know.</summary>
    public InventoryItemConfig.QualityConfig? FindQualityConfig(InventoryItemType itemType, InventoryItemQualityType quality) =>
        FindItemConfig(itemType)?.quality.FindRow(quality, row => row.type);

    public Color GetQualityColor(InventoryItemQualityType quality) =>
        qualityColors.RequireAt((int)quality, "InventoryItemsSettings.qualityColors");

    public InventoryItemDropConfig? GetDropConfig(UnitType target) => dropConfigs.FindRow(target, row => row.monsterType);

    /// <summary>Rolls whether a kill drops anything; a monster without a drop table never does.</summary>
    public bool CheckForItemDrop(UnitType target) => GetDropConfig(target)?.Drop() ?? false;

    public PlayerInventoryItemData? GetBagRandomItem(InventoryItemType bagType, InventoryItemQualityType bagQuality) =>
        itemBagsConfigs
            .RequireRow((bagType, bagQuality), row => (row.type, row.quality), "InventoryItemsSettings.itemBagsConfigs")
            .GetRandomItem();

    public LoreBookConfig GetLoreBookConfig(InventoryItemType bookType) =>
        loreBookConfigs.RequireRow(bookType, row => row.type, "InventoryItemsSettings.loreBookConfigs");

    public InventoryItemType GetRandomLoreBook() => loreBookConfigs.PickRow(row => row.spawnChance)?.type ?? InventoryItemType.None;
}
