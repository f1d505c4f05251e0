namespace Gloomreach.Settings;

/// <summary>What a product is paid with.</summary>
public enum MerchantCurrencyType
{
    Gold = 0,
    PlayerHealth = 1,
}
