/*
 * Lists what the merchant sells and what the angel grants, as plain rows with fixed prices and
 * strengths. Create assembles both characters; Item, Skill and Blessing each make one row, and
 * Skills makes several at one gold price. Product labels come from the NameKey methods of
 * ItemTables and HeroTables, so goods carry the same text keys as the things they stand for,
 * whereas a blessing's keys are put together from its enum name.
 */
using Gloomreach.Content.Icons;
using static Gloomreach.Inventory.InventoryItemQualityType;
using static Gloomreach.Inventory.InventoryItemType;

namespace Gloomreach.Content.Tables;

/// <summary>The merchant's stock and the angel's blessings. Every earlier visit to the merchant adds to these prices.</summary>
internal static class NeutralTables
{
    /// <summary>
    /// Shared by the blessings, which therefore differ in kind and strength but not in length.
    /// </summary>
    private const float BlessingSeconds = 60;

    /// <summary>
    /// Summons are offered only at the quality ItemTables fixes for them: Rare for the fairy,
    /// Legendary for the dragon. The skill groups go up in gold price from 250 to 900. The last two
    /// skills are paid for in PlayerHealth, so their 40 and 70 are not to be compared with the gold
    /// prices around them.
    /// </summary>
    public static NeutralUnitsSettings Create() => new()
    {
        merchant = new()
        {
            name = "NPCMerchant",
            equipmentProducts =
            [
                Item(Weapon_StuffOfPower, Magical, 900),
                Item(Weapon_StuffOfPower, Rare, 3200),
                Item(Weapon_StuffOfPower, Legendary, 9000),
                Item(Armor_MageRobe, Magical, 800),
                Item(Armor_MageRobe, Rare, 3000),
                Item(Armor_MageRobe, Legendary, 8000),
                Item(Boots_BootsOfHealth, Rare, 2400),
                Item(Ring_RingOfDamage, Rare, 2400),
                Item(Ring_RingOfUndeadHate, Rare, 2000),
                Item(ItemBag, Rare, 2000),
                Item(ItemBag, Legendary, 6500),
                Item(Summon_Fairy, Rare, 2200),
                Item(Summon_Dragon, Legendary, 6000),
            ],
            skillProducts =
            [
                .. Skills(
                    250, SkillType.IncreaseAttack, SkillType.IncreaseAttackSpeed, SkillType.IncreaseCrit, SkillType.HealthIncrease),
                .. Skills(250, SkillType.BackAttack, SkillType.SideAttack, SkillType.Bounce, SkillType.Dodge),
                .. Skills(350, SkillType.IceGround, SkillType.MagicalBlast, SkillType.Stunshot, SkillType.Headshot),
                .. Skills(450, SkillType.Blaze, SkillType.ChargedShot, SkillType.Lifesteal, SkillType.MagicShield, SkillType.GhostWalk),
                .. Skills(550, SkillType.Ricoshet, SkillType.Splash, SkillType.DiagonalAttack, SkillType.MysticBall),
                .. Skills(900, SkillType.Doubleshot, SkillType.Multishot),
                Skill(SkillType.Berserk, 40, MerchantCurrencyType.PlayerHealth),
                Skill(SkillType.BloodRage, 70, MerchantCurrencyType.PlayerHealth),
            ],
        },
        angel = new()
        {
            name = "NPCAngel",
            defaultSpawnChance = 0.35f,
            buffs =
            [
                Blessing(NeutralAngelBuffType.IncreaseAttack, 0.1f),
                Blessing(NeutralAngelBuffType.IncreaseAttackSpeed, 0.12f),
                Blessing(NeutralAngelBuffType.IncreaseCrit, 0.25f),
            ],
        },
    };

    /// <summary>
    /// The type must be one that ItemTables.NameKey knows, or building the stock throws. No
    /// currency is passed here, unlike in Skill.
    /// </summary>
    private static NeutralMerchantConfig.EquipmentProduct Item(
        InventoryItemType type, InventoryItemQualityType quality, int price) => new()
        {
            labelName = ItemTables.NameKey(type),
            productType = MerchantProductType.Equipment,
            itemType = type,
            qualityType = quality,
            price = price,
        };

    /// <summary>
    /// One price for the whole group, in gold only; a skill with another currency has to call Skill
    /// directly. The sequence is lazy, and Create's spread runs it.
    /// </summary>
    private static IEnumerable<NeutralMerchantConfig.SkillProduct> Skills(int price, params SkillType[] types) =>
        types.Select(type => Skill(type, price, MerchantCurrencyType.Gold));

    private static NeutralMerchantConfig.SkillProduct Skill(SkillType type, int price, MerchantCurrencyType currency) => new()
    {
        labelName = HeroTables.NameKey(type),
        productType = MerchantProductType.Skill,
        skillType = type,
        currency = currency,
        price = price,
    };

    /// <summary>
    /// Both text keys contain the enum member's name: IncreaseCrit gives "SkillIncreaseCrit" and
    /// "AngelBuffIncreaseCritDesc". Renaming a member changes the keys, so the texts must be
    /// renamed with it.
    /// </summary>
    private static NeutralAngelConfig.Buff Blessing(NeutralAngelBuffType type, float modifier) => new()
    {
        type = type,
        labenName = $"Skill{type}",
        description = $"AngelBuff{type}Desc",
        duration = BlessingSeconds,
        modifier = modifier,
        avatar = SkillIcons.Of(type),
    };
}
