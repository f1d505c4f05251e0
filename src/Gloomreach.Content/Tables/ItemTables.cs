/*
 * Turns short rows of weights and amounts into the settings for items, bag contents, monster
 * drops, shard fusion and lore books. Create calls one small builder per row; the weighted ones
 * pass their entries through Chances.Cumulative, which supplies the chance stored in each finished
 * row. Gear is the common core: bags and shards yield nothing else, and both monster loot lists
 * extend it. Arrays are read by the numeric value of a quality, so the quality enum and the arrays
 * have to stay in step. NameKey also serves the merchant's stock in NeutralTables.
 */
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using static Gloomreach.Inventory.InventoryItemEffectType;
using static Gloomreach.Inventory.InventoryItemQualityType;
using static Gloomreach.Inventory.InventoryItemType;

namespace Gloomreach.Content.Tables;

using Category = Gloomreach.Settings.InventoryItemConfig.InventoryItemBasicType;
using Slot = Gloomreach.Inventory.InventorySlotType;

/// <summary>The items, and what monsters, bags and shards yield. Arrays of four run from Casual to Legendary.</summary>
internal static class ItemTables
{
    private const int StrengthPerBook = 10;
    private const int ExperiencePerBook = 150;

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so a quality's position here equals its number only
    /// while the enum counts up from 0 without gaps. Fixed relies on that when it builds odds by
    /// position that Item then reads by number.
    /// </summary>
    private static readonly InventoryItemQualityType[] Qualities = Enum.GetValues<InventoryItemQualityType>();
    /// <summary>
    /// Weights for Casual, Magical, Rare and Legendary. They add up to 100, so they read as
    /// percentages: 6 in 100 are Rare.
    /// </summary>
    private static readonly int[] UsualOdds = [68, 25, 6, 1];
    /// <summary>
    /// The price depends on quality alone: a Rare ring and a Rare robe both sell for 420. The
    /// merchant's cheapest Rare product costs 2000.
    /// </summary>
    private static readonly int[] SellPrices = [60, 160, 420, 1100];

    /// <summary>
    /// The weights add up to 90, not 100, so 20 means a share of 20/90, about 22%. This field must
    /// stay above the two loot lists, because static fields are initialized in textual order and
    /// spreading a null Gear would throw.
    /// </summary>
    private static readonly (InventoryItemType Type, int Weight)[] Gear =
    [
        (Weapon_StuffOfPower, 20), (Armor_MageRobe, 20), (Boots_BootsOfHealth, 18), (Ring_RingOfDamage, 16), (Ring_RingOfUndeadHate, 16),
    ];

    /// <summary>
    /// Twelve more for the bag and three for the fairy bring the total to 105, so a bag takes
    /// 12/105, about 11%, of common loot. In BossLoot the total is 136 and the bag's share is
    /// 30/136, about 22%.
    /// </summary>
    private static readonly (InventoryItemType Type, int Weight)[] CommonLoot = [.. Gear, (ItemBag, 12), (Summon_Fairy, 3)];
    private static readonly (InventoryItemType Type, int Weight)[] BossLoot =
        [.. Gear, (ItemBag, 30), (Summon_Fairy, 10), (Summon_Dragon, 6)];

    /// <summary>
    /// Boss rows come from the names in UnitType: a new member starting with "Boss_" gets a certain
    /// drop from BossLoot without an edit here. MiniBoss_SkeletonSoldier does not match that
    /// prefix, which is why it has a row of its own. An item type added to itemConfigs also needs a
    /// key in NameKey.
    /// </summary>
    public static InventoryItemsSettings Create() => new()
    {
        playerInventoryItemPrefab = DroppedItemTemplate.Item,
        qualityColors = [.. Inks.Qualities],
        itemConfigs =
        [
            Worn(Weapon_StuffOfPower, Category.Weapon, [Slot.Weapon], IncreaseGlobalDamage, 10, 20, 35, 55),
            Worn(Armor_MageRobe, Category.Armor, [Slot.Armor], IncreaseHealth, 80, 160, 280, 450),
            Worn(Boots_BootsOfHealth, Category.Boots, [Slot.Boots], IncreaseHealth, 50, 100, 180, 300),
            Worn(Ring_RingOfDamage, Category.Ring, [Slot.Ring1, Slot.Ring2], IncreaseGlobalDamage, 4, 8, 14, 24),
            Worn(Ring_RingOfUndeadHate, Category.Ring, [Slot.Ring1, Slot.Ring2], IncreaseDamageToUndead, 10, 20, 35, 55),
            Fixed(Summon_Fairy, Category.Summon, Rare, Slot.Summon),
            Fixed(Summon_Dragon, Category.Summon, Legendary, Slot.Summon),
            Item(ItemBag, Category.Bag, UsualOdds),
            Fixed(RareShard, Category.Shard, Rare),
            Fixed(LoreBook_Story, Category.Book, Casual),
            Fixed(LoreBook_Experience, Category.Book, Magical),
            Fixed(LoreBook_UpgradeAttack, Category.Book, Legendary),
        ],
        itemBagsConfigs =
        [
            Bag(Casual, (Casual, 7), (Magical, 3)),
            Bag(Magical, (Magical, 8), (Rare, 2)),
            Bag(Rare, (Rare, 9), (Legendary, 1)),
            Bag(Legendary, (Legendary, 1)),
        ],
        dropConfigs =
        [
            // Chests draw their items from the skeleton's table.
            Drops(UnitType.Enemy_Melee_Skeleton, 0.01f),
            Drops(UnitType.Enemy_Range_Beetle, 0.01f),
            Drops(UnitType.Enemy_Range_GolemLazer, 0.02f),
            Drops(UnitType.Enemy_Range_Demolitionist, 0.02f),
            Drops(UnitType.Enemy_Range_Dragon, 0.02f),
            Drops(UnitType.Enemy_Melee_Dragon, 0.02f),
            Drops(UnitType.Enemy_Melee_Golem, 0.03f),
            Drops(UnitType.Enemy_SkeletonSoldier, 0.04f),
            Drops(UnitType.Enemy_SpawnTotem, 0.08f),
            Drops(UnitType.Enemy_RangeMimic_Barrel, 0.06f),
            Drops(UnitType.Enemy_MeleeMimic, 0.12f),
            Drops(UnitType.MiniBoss_SkeletonSoldier, 0.3f),
            .. Enum.GetValues<UnitType>()
                .Where(unit => unit.ToString().StartsWith("Boss_", StringComparison.Ordinal))
                .Select(boss => Drops(boss, 1, BossLoot)),
        ],
        rareShardConfig = new() { shards = [.. Qualities.Select(Shards)] },
        loreBookConfigs =
        [
            Book(LoreBook_Story, Casual, LoreBookRewardType.Story, reward: 0, textHeight: 380, chance: 0.25f),
            Book(LoreBook_Experience, Magical, LoreBookRewardType.Experience, ExperiencePerBook, textHeight: 220, chance: 0.85f),
            Book(LoreBook_UpgradeAttack, Legendary, LoreBookRewardType.UpgradeAttack, StrengthPerBook, textHeight: 220, chance: 1),
        ],
    };

    /// <summary>
    /// The keys do not follow the enum names (LoreBook_Experience gives "InvItemBookOfExp"), so
    /// each type has to be listed. A type without an arm throws while the tables are being built,
    /// not later when its name is shown.
    /// </summary>
    public static string NameKey(InventoryItemType type) => type switch
    {
        Armor_MageRobe => "InvItemRobe",
        Weapon_StuffOfPower => "InvItemStuffOfPower",
        Boots_BootsOfHealth => "InvItemBootsOfHealth",
        Ring_RingOfUndeadHate => "InvItemRingOfUndeadHate",
        Ring_RingOfDamage => "InvItemRingOfDamage",
        ItemBag => "InvItemItemBag",
        Summon_Fairy => "InvItemFairy",
        Summon_Dragon => "InvItemDragon",
        RareShard => "InvItemRareShard",
        LoreBook_Story => "InvItemStoryLoreBook1",
        LoreBook_UpgradeAttack => "InvItemBookOfStrength",
        LoreBook_Experience => "InvItemBookOfExp",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no item."),
    };

    /// <summary>
    /// Makes one row per quality, the likeliest first. The sort is stable, so equal odds keep enum
    /// order: the odds 0, 0, 1, 0 give Rare, Casual, Magical, Legendary. A row's position therefore
    /// says nothing about its quality; read its type instead. Both odds and SellPrices need an
    /// entry for each quality, or the lookup throws.
    /// </summary>
    private static InventoryItemConfig Item(InventoryItemType type, Category category, int[] odds, params Slot[] slots) => new()
    {
        type = type,
        name = NameKey(type),
        baseType = category,
        slots = [.. slots],
        quality = Chances.Cumulative(
            Qualities.OrderByDescending(quality => odds[(int)quality]),
            quality => odds[(int)quality],
            (quality, chance) => new InventoryItemConfig.QualityConfig
            {
                type = quality,
                avatar = ItemArt.PictureOf(type, quality),
                spawnChance = chance,
                sellPrice = SellPrices[(int)quality],
            }),
    };

    /// <summary>
    /// Starts from a plain Item with the usual odds, then gives each quality row its single effect.
    /// The amount is looked up by the row's type, since Item may have reordered the rows: a Rare
    /// Weapon_StuffOfPower gets amounts[2], which is 35. Four amounts are needed.
    /// </summary>
    private static InventoryItemConfig Worn(
        InventoryItemType type, Category category, Slot[] slots, InventoryItemEffectType effect, params int[] amounts)
    {
        InventoryItemConfig item = Item(type, category, UsualOdds, slots);
        item.quality.ForEach(row => row.effects = [new() { effectType = effect, amount = amounts[(int)row.type] }]);
        return item;
    }

    /// <summary>An item that always drops at one quality. It keeps rows for the others, which the console can hand out.</summary>
    private static InventoryItemConfig Fixed(
        InventoryItemType type, Category category, InventoryItemQualityType only, params Slot[] slots) =>
        Item(type, category, [.. Qualities.Select(quality => quality == only ? 1 : 0)], slots);

    /// <summary>
    /// Pairs each quality in the bag with each piece of Gear and multiplies the two weights. A
    /// Casual bag has 2 × 5 = 10 entries with a total weight of 10 × 90 = 900; its Magical robe
    /// weighs 3 × 20 = 60, about 6.7%. The quality split is thus the same for each piece.
    /// </summary>
    private static InventoryItemBagConfig Bag(
        InventoryItemQualityType bag, params (InventoryItemQualityType Quality, int Weight)[] contents) => new()
        {
            type = ItemBag,
            quality = bag,
            loot = Chances.Cumulative(
                contents.SelectMany(_ => Gear, (content, item) => (item.Type, content.Quality, Weight: content.Weight * item.Weight)),
                entry => entry.Weight,
                (entry, chance) =>
                    new InventoryItemBagConfig.LootData { itemType = entry.Type, quality = entry.Quality, spawnChance = chance }),
        };

    /// <summary>
    /// Two separate settings: dropChance goes into the row as given, while the loot weights only
    /// share out what a drop consists of. Leaving loot out selects CommonLoot.
    /// </summary>
    private static InventoryItemDropConfig Drops(
        UnitType monster, float dropChance, (InventoryItemType Type, int Weight)[]? loot = null) =>
        new()
        {
            monsterType = monster,
            lootDropChance = dropChance,
            loot = Chances.Cumulative(
                loot ?? CommonLoot,
                item => item.Weight,
                (item, chance) => new InventoryItemDropConfig.DropData { itemType = item.Type, spawnChance = chance }),
        };

    /// <summary>Shards fuse into gear of the next quality up.</summary>
    private static RareShardConfig.Shard Shards(InventoryItemQualityType quality) => new()
    {
        quality = quality,
        combinations = Chances.Cumulative(Gear, item => item.Weight, (item, chance) => new RareShardConfig.CombineItem
        {
            itemType = item.Type,
            quality = quality == Legendary ? Legendary : quality + 1,
            spawnChance = chance,
        }),
    };

    /// <summary>
    /// The chance is stored as given and does not pass through Chances.Cumulative. Create's values
    /// rise from 0.25 through 0.85 to 1, so adding a book means revising the series by hand. The
    /// description key is the name key plus "Desc", as in "InvItemBookOfExpDesc".
    /// </summary>
    private static LoreBookConfig Book(
        InventoryItemType type, InventoryItemQualityType quality, LoreBookRewardType rewardType, int reward,
        float textHeight, float chance) =>
        new()
        {
            type = type,
            name = NameKey(type),
            loreDescription = NameKey(type) + "Desc",
            avatar = ItemArt.PictureOf(type, quality),
            descriptionYSize = textHeight,
            rewardType = rewardType,
            rewardValue = reward,
            destroyableOnRead = true,
            spawnChance = chance,
        };
}
