/*
 * Describes the chosen product and carries out the purchase. Open remembers the tile and enables
 * the buy button only if the price can be met; buying goes through the shop's OnConfirmDeal, then
 * removes the tile and closes the popup.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The popup that describes a product and offers to buy it.</summary>
public sealed class ProductViewUIController : ProductCardUIController
{
    public required Button cancelButton;
    public required Button buyButton;
    public required TextController descriptionText;

    private MerchantViewItemUIController? tile;

    public void Open(
        NeutralMerchantConfig.Product product,
        int productIndex,
        MerchantViewUIController parentController,
        MerchantViewItemUIController tile)
    {
        this.tile = tile;
        // A price in health must stay below the maximum: with 100 maximum health, a price of 100
        // disables the button and 99 allows it.
        buyButton.Interactable = MerchantPrices.CanAfford(product);
        Owner.SetActive(true);
        ShowProduct(product, productIndex, parentController);
        switch (product)
        {
            case NeutralMerchantConfig.SkillProduct skill:
                descriptionText.ApplyText(SettingsManager.Instance.skills.GetConfig(skill.skillType).description);
                break;
            case NeutralMerchantConfig.EquipmentProduct equipment:
                new ItemLook(equipment.itemType, equipment.qualityType).SetDescriptionText(descriptionText);
                break;
        }
    }

    public void OnBuyButtonClick()
    {
        parentController.OnConfirmDeal(product, productIndex);
        // The shop has dropped the index from its stock, so the matching tile leaves the grid as
        // well.
        tile?.Owner.Destroy();
        Close();
    }

    public void Close()
    {
        // Buying and cancelling both pass through here, so the tutorial hears of either.
        RunningTutorial.AtMerchant?.OnMerchantItemClosed();
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        Listen(buyButton.OnClick, OnBuyButtonClick);
        Listen(cancelButton.OnClick, Close);
    }
}
