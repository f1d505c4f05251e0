namespace Gloomreach.UI.Ingame;

/// <summary>What the merchant asks for a product, and whether the player can pay it.</summary>
public static class MerchantPrices
{
    private const int SurchargePerVisit = 100;

    /// <summary>The saved gold less what this run's skills will cost when it ends.</summary>
    public static int AvailableGold => PlayerDataKeeper.gold - PlayerDataKeeper.spentMoneyForMerchant;

    public static int FinalPrice(NeutralMerchantConfig.Product product) =>
        product.price + (SurchargePerVisit * PlayerDataKeeper.merchantLevelsVisited);

    /// <summary>A price in health must leave the hero some.</summary>
    public static bool CanAfford(NeutralMerchantConfig.Product product) => product.currency == MerchantCurrencyType.PlayerHealth
        ? GameManager.Instance.Player?.Find<LifeHandler>()?.maxHealth > FinalPrice(product)
        : AvailableGold >= FinalPrice(product);
}
