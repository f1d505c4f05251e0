/*
 * Holds the merchant's and the angel's tuning, filters the merchant's stock by currency and
 * fetches a single product by merchant type and position.
 */
namespace Gloomreach.Settings;

/// <summary>What the merchant sells and the angel offers.</summary>
public sealed class NeutralUnitsSettings : Component
{
    public NeutralMerchantConfig merchant = new();
    public NeutralAngelConfig angel = new();

    public NeutralMerchantConfig Merchant => merchant;

    public NeutralAngelConfig Angel => angel;

    public List<NeutralMerchantConfig.EquipmentProduct> GetMerchantEquipmentProducts(MerchantCurrencyType currency) =>
        merchant.equipmentProducts.FindAll(product => product.currency == currency);

    public List<NeutralMerchantConfig.SkillProduct> GetMerchantSkillProducts(MerchantCurrencyType currency) =>
        merchant.skillProducts.FindAll(product => product.currency == currency);

    /// <summary>
    /// The index counts positions in the whole stock, not in the lists filtered by currency: with
    /// products priced in gold, health, gold, the second gold one is index 1 in the filtered list
    /// but index 2 here.
    /// </summary>
    public NeutralMerchantConfig.Product? GetMerchantProductConfig(MerchantType merchantType, int productIndex) => merchantType switch
    {
        MerchantType.EquipmentTrader => merchant.equipmentProducts.RequireAt(productIndex, "The merchant's equipmentProducts"),
        MerchantType.SkillTrader => merchant.skillProducts.RequireAt(productIndex, "The merchant's skillProducts"),
        _ => null,
    };
}
