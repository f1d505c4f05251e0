/*
 * Holds the product, its index, its price and the shop for both the tile and the popup. Subclasses
 * call ShowProduct to set these and fill the card, and afterwards read them when a button is
 * clicked, so ShowProduct has to run before any click is handled.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>What a product's tile and its popup both show: picture, quality, name, and the price in its currency.</summary>
public abstract class ProductCardUIController : Component
{
    public required Image avatarImage;
    public required Image qualityImage;
    public TextController? headerText;
    public Label? priceText;

    /// <summary>Shown beside a price in gold.</summary>
    public SceneObject? goldPriceIcon;

    /// <summary>Shown beside a price in maximum health.</summary>
    public SceneObject? healthPriceIcon;

    public NeutralMerchantConfig.Product product { get; private set; } = null!;

    public int productIndex { get; private set; }

    public int finalPrice { get; private set; }

    protected MerchantViewUIController parentController { get; private set; } = null!;

    protected void ShowProduct(NeutralMerchantConfig.Product shown, int index, MerchantViewUIController shop)
    {
        product = shown;
        productIndex = index;
        parentController = shop;
        // The price includes the surcharge for visits: a product at 300 after 2 visited merchant
        // levels costs 300 + 100 * 2 = 500.
        finalPrice = MerchantPrices.FinalPrice(shown);

        // The name, price and icons are optional, so a card without them skips these steps.
        headerText?.ApplyText(shown.labelName);
        priceText?.ShowNumber(finalPrice);
        goldPriceIcon?.SetActive(shown.currency == MerchantCurrencyType.Gold);
        healthPriceIcon?.SetActive(shown.currency == MerchantCurrencyType.PlayerHealth);
        // Only equipment sets the quality colour; for a skill qualityImage is left as it was.
        switch (shown)
        {
            case NeutralMerchantConfig.SkillProduct skill:
                avatarImage.Sprite = SettingsManager.Instance.skills.GetConfig(skill.skillType).avatar;
                break;
            case NeutralMerchantConfig.EquipmentProduct equipment:
                var look = new ItemLook(equipment.itemType, equipment.qualityType);
                avatarImage.Sprite = look.Avatar;
                qualityImage.Color = look.QualityColor;
                break;
        }
    }
}
