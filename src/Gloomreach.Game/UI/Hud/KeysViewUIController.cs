namespace Gloomreach.UI.Ingame;

/// <summary>The counters of the run's gate keys and the saved chest keys.</summary>
public sealed class KeysViewUIController() : PollingViewUIController(defaultUpdateTime: 0.1f)
{
    /// <summary>Shows the gate keys.</summary>
    public required Label redKeysCountText;

    /// <summary>Shows the chest keys.</summary>
    public required Label yellowKeysCountText;

    private readonly ChangeTracker<int> shownGateKeys = new();
    private readonly ChangeTracker<int> shownChestKeys = new();
    private GameManager gameManager = null!;

    protected override void OnCreate() => gameManager = GameManager.Instance;

    protected override void OnFrame()
    {
        var gateKeys = gameManager.DeathKeysCount != 0 ? gameManager.DeathKeysCount : gameManager.RedKeysCount;
        redKeysCountText.ShowNumber(gateKeys, shownGateKeys);
        base.OnFrame();
    }

    protected override void Refresh() => yellowKeysCountText.ShowNumber(PlayerDataKeeper.chestKeysCount, shownChestKeys);
}
