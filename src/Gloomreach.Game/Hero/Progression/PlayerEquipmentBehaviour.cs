/*
 * Turns the equipped items of the saved inventory into bonus health, bonus damage, damage against
 * races and summoned units. The totals are filled in OnCreate because PlayerUpgradeBehaviour reads
 * them in its OnStart; that class applies them to the hero, while this one only holds the numbers.
 * After a change of equipment RecalculateHealthAndDamage has to be called, or the totals and the
 * summons keep following the old items. The calculations are static and work on whatever list of
 * items they are given.
 */
namespace Gloomreach.Character;

/// <summary>The bonuses and summons that the hero gets from its equipped items and the books it has read.</summary>
public sealed class PlayerEquipmentBehaviour : Component
{
    private SummonControlSystem summonControlSystem = null!;
    private PlayerUpgradeBehaviour playerUpgradeBehaviour = null!;
    /// <summary>
    /// A list of its own, renewed only by ReadEquipment, so RespawnSummons brings back the summons
    /// of the last reading.
    /// </summary>
    private List<PlayerInventoryItemData> equippedItems = [];

    public int AdditionalMaxHealth { get; set; }

    public int AdditionalGlobalDamage { get; set; }

    public Dictionary<UnitRaceType, int> AdditionalDamageToRaces { get; set; } = [];

    public static int CalculateAdditionalMaxHealth(List<PlayerInventoryItemData> items) =>
        SumWithTalent(items, InventoryItemEffectType.IncreaseHealth);

    /// <summary>
    /// The talent raises only the share that comes from items. The books are added afterwards, and
    /// count even when the list is empty.
    /// </summary>
    public static int CalculateAdditionalGlobalDamage(List<PlayerInventoryItemData> items) =>
        SumWithTalent(items, InventoryItemEffectType.IncreaseGlobalDamage) + GetAdditionalDamageFromLearnedBooks();

    /// <summary>
    /// Race damage is summed without the EquipmentStats talent. With no such effect the dictionary
    /// is empty rather than holding a 0 for the undead.
    /// </summary>
    public static Dictionary<UnitRaceType, int> CalculateAdditionalDamageToRaces(List<PlayerInventoryItemData> items)
    {
        List<int> amounts = [.. AmountsOf(items, InventoryItemEffectType.IncreaseDamageToUndead)];
        return amounts.Count == 0 ? [] : new Dictionary<UnitRaceType, int> { [UnitRaceType.Undead] = amounts.Sum() };
    }

    public static int GetAdditionalDamageFromLearnedBooks()
    {
        var book = SettingsManager.Instance.inventory.GetLoreBookConfig(InventoryItemType.LoreBook_UpgradeAttack);
        // The product is truncated, not the value of each book: a reward of 1.5 with 3 books
        // learned gives 4, not 3.
        return (int)(book.rewardValue * PlayerDataKeeper.booksOfStrengthLearned);
    }

    public static UnitType ConvertSummonItemToUnitType(InventoryItemType itemType) => itemType switch
    {
        InventoryItemType.Summon_Fairy => UnitType.Summon_Fairy,
        InventoryItemType.Summon_Dragon => UnitType.Summon_Dragon,
        _ => UnitType.None,
    };

    /// <summary>Makes a change of equipment during the run take effect.</summary>
    public void RecalculateHealthAndDamage()
    {
        // The items are read first, because RecalculateStats compares these totals with the ones
        // it applied last.
        ReadEquipment();
        playerUpgradeBehaviour.RecalculateStats();
    }

    public void SpawnEquippedSummons(List<PlayerInventoryItemData> items)
    {
        foreach (PlayerInventoryItemData item in items)
        {
            UnitType summon = ConvertSummonItemToUnitType(item.type);
            if (summon != UnitType.None)
            {
                summonControlSystem.AddSummon(summon);
            }
        }
    }

    public void RespawnSummons() => SpawnEquippedSummons(equippedItems);

    protected override void OnCreate()
    {
        summonControlSystem = Get<SummonControlSystem>();
        playerUpgradeBehaviour = Get<PlayerUpgradeBehaviour>();
        ReadEquipment();
    }

    protected override void OnStart()
    {
        SpawnEquippedSummons(equippedItems);
        IngameUIManager.InstanceOrNull?.collectedSkillsView.InitializeEquippedItems();
    }

    private static int SumWithTalent(List<PlayerInventoryItemData> items, InventoryItemEffectType effectType)
    {
        float talentShare = PlayerTalentsBehaviour.OwnedModifier(PlayerTalentsType.EquipmentStats);
        // The talent's share is truncated for each effect, not for the sum. With a share of 0.25,
        // amounts of 10 and 7 give 12 + 8 = 20, where the sum of 17 would give 21.
        return AmountsOf(items, effectType).Sum(amount => amount + (int)(talentShare * amount));
    }

    /// <summary>
    /// An item whose type and quality have no config adds nothing. Fractions of an amount are cut
    /// here, before the talent or the sum is worked out.
    /// </summary>
    private static IEnumerable<int> AmountsOf(List<PlayerInventoryItemData> items, InventoryItemEffectType effectType) => items
        .SelectMany(item => SettingsManager.Instance.inventory.FindQualityConfig(item.type, item.quality)?.effects ?? [])
        .Where(effect => effect.effectType == effectType)
        .Select(effect => (int)effect.amount);

    private void ReadEquipment()
    {
        equippedItems = [.. PlayerDataKeeper.inventory.items.Where(item => item.slot != InventorySlotType.None)];
        AdditionalMaxHealth = CalculateAdditionalMaxHealth(equippedItems);
        AdditionalGlobalDamage = CalculateAdditionalGlobalDamage(equippedItems);
        AdditionalDamageToRaces = CalculateAdditionalDamageToRaces(equippedItems);
    }
}
