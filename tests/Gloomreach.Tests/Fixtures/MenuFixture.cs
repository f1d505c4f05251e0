using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests.Fixtures;

/// <summary>The base of tests that work the real main menu.</summary>
public abstract class MenuFixture : GameFixture
{
    protected static MainMenuUIManager Menu => MainMenuUIManager.Instance;

    /// <summary>Opens the menu; <paramref name="arrange"/> may change the tables and the saved data before it loads.</summary>
    protected void Start(Action? arrange = null, int seed = 0)
    {
        Host = new GameHost(new HostOptions
        {
            Seed = seed,
            BeforeStart = Setup.ReturningPlayer,
            WithTables = arrange,
        });
        Host.AwaitMenu();
    }

    protected void BuyTalent()
    {
        Host.Tap(Menu.talentsView.upgradeButton);
        Host.Tap(Menu.talentsView.talentDescriptionView.okButton);
    }
}
