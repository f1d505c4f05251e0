/*
 * Open draws different buffs from the settings, makes a card for each and pauses the session. A
 * pressed card comes back through OnConfirmDeal, which gives its buff to the player; that path and
 * the return button both end in Close. Close destroys the cards, so the next Open fills an empty
 * list, and it lifts the pause before OnDealDone is raised.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The angel's offer of a few free buffs, of which the player may take one.</summary>
public sealed class AngelViewUIController : Component
{
    public required Template buffItemPrefab;
    public required SceneObject content;
    public required Button returnButton;

    /// <summary>Raised at every close, whether or not a buff was taken.</summary>
    public Signal OnDealDone { get; } = new();

    public void Open()
    {
        Owner.SetActive(true);
        UISound.PopupOpen();
        InitializeProducts();
        GameSessionManager.Instance.PauseSession();
    }

    public void OnConfirmDeal(NeutralAngelConfig.Buff product)
    {
        GameManager.Instance.Player!.Get<PlayerUpgradeBehaviour>().AddAngelBuff(product);
        Close();
    }

    public void OnReturnButtonClick() => Close();

    public void Close()
    {
        content.DestroyChildren();
        UISound.PopupClose();
        Owner.SetActive(false);
        GameSessionManager.Instance.UnpauseSession();
        OnDealDone.Raise();
    }

    protected override void OnCreate() => Listen(returnButton.OnClick, OnReturnButtonClick);

    private void InitializeProducts()
    {
        var angel = SettingsManager.Instance.neutralUnits.angel;
        // The draw stops when the list runs out: 3 offers from 2 buffs give 2 cards.
        foreach (var index in Draws.DistinctIndexes(angel.productsForOneDeal, angel.buffs.Count))
        {
            buffItemPrefab.Instantiate(content).Get<AngelViewItemUIController>().Initialize(this, index);
        }
    }
}
