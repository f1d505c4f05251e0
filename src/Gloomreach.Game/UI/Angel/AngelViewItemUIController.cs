/*
 * Fills one card from the buff at a given index in the settings and passes that buff back to the
 * parent view when the card is pressed. Initialize has to run before the first press, because the
 * press handler uses the parent and the product stored there.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The card of one buff that the angel offers.</summary>
public sealed class AngelViewItemUIController : Component
{
    public required Image avatarImage;
    public required TextController nameText;
    public required TextController descriptionText;
    public required Button selfButton;
    public required Label durationText;

    private AngelViewUIController parentController = null!;

    public NeutralAngelConfig.Buff product { get; private set; } = null!;

    public void Initialize(AngelViewUIController parentController, int productIndex)
    {
        this.parentController = parentController;
        product = SettingsManager.Instance.neutralUnits.angel.buffs[productIndex];
        // The cast cuts the fraction off, so 7.9 seconds are shown as 7.
        durationText.ShowNumber((int)product.duration);
        nameText.ApplyText(product.labenName);
        descriptionText.ApplyText(product.description);
        avatarImage.Sprite = product.avatar;
    }

    public void OnSelfButtonClick() => parentController.OnConfirmDeal(product);

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);
}
