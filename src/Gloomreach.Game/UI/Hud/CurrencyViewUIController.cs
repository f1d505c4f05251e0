namespace Gloomreach.UI.Ingame;

/// <summary>The run's gold counter, through which the gold of kills is credited.</summary>
public sealed class CurrencyViewUIController() : PollingViewUIController(defaultUpdateTime: 0.1f)
{
    public required Label goldGainedAmountText;

    private readonly ChangeTracker<int> shownGold = new();

    public void OnEnemyKilled(int goldAmount) => PlayerDataKeeper.gold += goldAmount;

    protected override void Refresh() => goldGainedAmountText.ShowNumber(MerchantPrices.AvailableGold, shownGold);
}
