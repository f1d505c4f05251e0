/*
 * Opening the tab binds the grid's cells on first use or after ResetView, and otherwise just
 * refreshes the levels and the offer. A press on the upgrade button gathers the talents below
 * their maximum and starts a routine that highlights random ones, charges a talent point and the
 * price, raises the last highlighted talent and binds the grid again. While it runs, isSpinning
 * keeps a refresh from enabling the button.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The Talents tab, where a talent point and gold buy a level of whichever talent a roulette stops on.</summary>
public sealed class TalentsViewUIController : Component
{
    private const int RoulettePicks = 20;
    private const float PickSeconds = 0.1f;

    public required Button upgradeButton;
    public required TextController upgradeButtonLabelText;
    public required Image coinPriceImage;
    public required Label notEnoughTalentPoints;
    public required Label priceText;

    /// <summary>The grid, with one cell per talent in the table's order.</summary>
    public required SceneObject talentsKeeper;
    public required TalentDescriptionViewUIController talentDescriptionView;

    private readonly List<TalentItemUIController> cells = [];
    private bool isInitialized;
    private bool isSpinning;

    public bool isOpened { get; private set; }

    public int currentPrice { get; private set; }

    private static PlayerTalentsSettings Table => SettingsManager.Instance.playerTalents;

    private static bool HasTalentPoint => PlayerDataKeeper.availableTalentsUpgradesCount > 0;

    private bool CanPay => HasTalentPoint && PlayerDataKeeper.gold >= currentPrice;

    public void Open()
    {
        Owner.SetActive(true);
        FirebaseController.Instance.SendWindowOpen("Talents");
        isOpened = true;
        if (isInitialized)
        {
            cells.ForEach(cell => cell.ShowLevel());
            RefreshOffer();
        }
        else
        {
            Initialize();
        }
    }

    public void Close()
    {
        isOpened = false;
        Owner.SetActive(false);
    }

    /// <summary>Binds every cell to its talent and the saved level.</summary>
    public void Initialize()
    {
        cells.Clear();
        // Zip pairs talents and cells by position and stops at the shorter side, so the grid needs
        // at least as many children as the table has rows for every talent to be shown.
        foreach (var (config, child) in Table.configs.Zip(talentsKeeper.Children))
        {
            var cell = child.Get<TalentItemUIController>();
            cell.Initialize(config, this);
            cells.Add(cell);
        }

        isInitialized = true;
        RefreshOffer();
    }

    /// <summary>Has the cells bound again at the next opening.</summary>
    public void ResetView() => isInitialized = false;

    public void OnUpgradeButtonClick()
    {
        upgradeButton.Interactable = false;
        var levels = PlayerDataKeeper.talents;
        // A talent missing from the save counts as level 0, so unowned talents take part as well.
        // When no talent is below its maximum, no spin starts, nothing is charged and the button
        // stays off until the next refresh.
        var candidates = Table.configs.FindAll(talent => levels.GetValueOrDefault(talent.type) < talent.maxLevel);
        if (candidates.Count > 0)
        {
            StartRoutine(SpinRoulette(candidates));
        }
    }

    public void OpenDescriptionView(TalentDescriptionData data) => talentDescriptionView.Open(data);

    protected override void OnCreate()
    {
        Listen(upgradeButton.OnClick, OnUpgradeButtonClick);
        upgradeButtonLabelText.ApplyText("UpgradeBtn");
    }

    private IEnumerable<Wait> SpinRoulette(List<PlayerTalentConfig> candidates)
    {
        // Taken before the waits, so the charge equals the price at the press even if the offer is
        // refreshed during the spin.
        var price = currentPrice;
        SetSpinning(true);
        // Twenty picks of 0.1 seconds give a spin of a little over two seconds. A pick replaces
        // the selection of the one before, so the last pick decides the talent.
        for (var pick = 0; pick < RoulettePicks; pick++)
        {
            var highlighted = Rng.Pick(candidates).type;
            cells.ForEach(cell => cell.SetSelected(highlighted));
            yield return Wait.Seconds(PickSeconds);
            yield return Wait.Step;
        }

        yield return Wait.Frame;
        PlayerDataKeeper.availableTalentsUpgradesCount--;
        PlayerDataKeeper.talentsAcquired++;
        PlayerDataKeeper.gold -= price;
        // Cleared before Initialize below, whose refresh would otherwise leave the upgrade button
        // off.
        SetSpinning(false);
        cells.ForEach(cell => cell.UpgradeSelected());
        // Binds again after the new level is saved, so that a talent won for the first time swaps
        // the mystery icon for its own, and the price moves on with talentsAcquired.
        Initialize();
    }

    private void SetSpinning(bool spinning)
    {
        isSpinning = spinning;
        MainMenuUIManager.Instance.SetMainViewInterractable(!spinning);
    }

    /// <summary>
    /// With 10 price rows, 0 talents acquired reads row 0 and 12 acquired reads row 9. The table
    /// needs at least one row, since Clamp throws when its upper bound is -1.
    /// </summary>
    private void RefreshOffer()
    {
        // A save that is ahead of the price table keeps paying the last price.
        currentPrice = Table.GetPriceConfig(Math.Clamp(PlayerDataKeeper.talentsAcquired, 0, Table.priceConfigs.Count - 1));
        priceText.ShowNumber(currentPrice);
        priceText.SetShown(HasTalentPoint);
        coinPriceImage.SetShown(HasTalentPoint);
        upgradeButtonLabelText.SetShown(HasTalentPoint);
        notEnoughTalentPoints.SetShown(!HasTalentPoint);
        upgradeButton.Interactable = CanPay && !isSpinning;
    }
}
