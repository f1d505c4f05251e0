/*
 * Represents one product in the shop's grid. The shop calls Initialize, which looks the product
 * up, fills the shared card and adjusts it to the trader; a click then opens the popup.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The tile of one product in the shop.</summary>
public sealed class MerchantViewItemUIController : ProductCardUIController
{
    private const float EquipmentPictureOpacity = 0.8f;

    public required Button selfButton;

    public void Initialize(MerchantType merchantType, MerchantViewUIController parentController, int productIndex)
    {
        // The index has meaning only together with the merchant type, which selects the product
        // list.
        var offered = SettingsManager.Instance.neutralUnits.GetMerchantProductConfig(merchantType, productIndex)!;
        ShowProduct(offered, productIndex, parentController);
        if (merchantType == MerchantType.SkillTrader)
        {
            qualityImage.SetShown(false);
        }
        else
        {
            avatarImage.Color = Color.White.WithAlpha(EquipmentPictureOpacity);
        }
    }

    /// <summary>
    /// The tile passes itself along so that the popup can destroy it after a purchase.
    /// </summary>
    public void OnSelfButtonClick() => parentController.OpenProductView(product, productIndex, this);

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);
}
