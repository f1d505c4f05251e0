using Gloomreach.Playtest.Hosting;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests.UI;

/// <summary>The base of tests that work the real main menu.</summary>
public abstract class MenuFixture : IDisposable
{
    protected GameHost Host { get; set; } = null!;

    protected static MainMenuUIManager Menu => MainMenuUIManager.Instance;

    protected static SettingsManager Tables => SettingsManager.Instance;

    protected static List<PlayerInventoryItemData> Items => PlayerDataKeeper.inventory.items;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the menu; <paramref name="arrange"/> may change the tables and the saved data before it loads.</summary>
    protected void Start(Action? arrange = null, int seed = 0)
    {
        Host = new GameHost(new HostOptions
        {
            Seed = seed,
            BeforeStart = () => (PlayerDataKeeper.projectFirstStart, PlayerDataKeeper.licenceAccepted) = (false, true),
            WithTables = arrange,
        });
        AwaitMenu();
    }

    protected void AwaitMenu()
    {
        Host.Until(() => MainMenuUIManager.InstanceOrNull is not null);
        Host.Frames(3);
    }

    protected void BuyTalent()
    {
        Host.Tap(Menu.talentsView.upgradeButton);
        Host.Tap(Menu.talentsView.talentDescriptionView.okButton);
    }
}
