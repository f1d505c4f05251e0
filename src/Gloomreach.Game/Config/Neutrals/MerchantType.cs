namespace Gloomreach.Settings;

/// <summary>What a merchant deals in.</summary>
public enum MerchantType
{
    EquipmentTrader = 0,
    SkillTrader = 1,
}
