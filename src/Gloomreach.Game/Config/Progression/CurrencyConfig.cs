namespace Gloomreach.Settings;

/// <summary>How much of one currency each kind of monster drops.</summary>
public sealed class CurrencyConfig
{
    public CurrencyType type;
    public List<DropConfig> dropConfigs = [];

    /// <summary>Rolls what one kill drops; gold grows with the win streak.</summary>
    public int DropSomeAmount(UnitType killedMonsterType)
    {
        DropConfig? drop = dropConfigs.FindRow(killedMonsterType, row => row.monsterType);
        if (drop is null || Rng.Value > drop.dropChance)
        {
            return 0;
        }

        return type == CurrencyType.Gold
            ? (int)(drop.amount * SettingsManager.Instance.difficulty.GetCurrencyGoldAmountModifier())
            : drop.amount;
    }

    /// <summary>The drop of one kind of monster.</summary>
    public sealed class DropConfig
    {
        public UnitType monsterType;
        public int amount;
        public float dropChance;
    }
}
