namespace Gloomreach.UI.MainMenu;

/// <summary>The menu's gold counter.</summary>
public sealed class CurrencyViewUIController() : PollingViewUIController(defaultUpdateTime: 0.2f)
{
    public required Label goldAmountText;

    private readonly ChangeTracker<int> shownGold = new();

    /// <summary>Shows the saved gold and reports it to analytics.</summary>
    public void Initialize()
    {
        Refresh();
        FirebaseController.Instance.SendGold(PlayerDataKeeper.gold);
    }

    protected override void OnCreate() => Initialize();

    protected override void Refresh() => goldAmountText.ShowNumber(PlayerDataKeeper.gold, shownGold);
}
