namespace Gloomreach.Tests.Fixtures;

/// <summary>The base of tests that each start one real game, with short names for what they look at most.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameHost Host { get; set; } = null!;

    protected static SettingsManager Tables => SettingsManager.Instance;

    protected static IngameUIManager Views => IngameUIManager.Instance;

    protected static SceneObject Hero => GameManager.Instance.Player!;

    protected static LifeHandler HeroLife => Hero.Get<LifeHandler>();

    protected static List<PlayerInventoryItemData> Items => PlayerDataKeeper.inventory.items;

    public void Dispose()
    {
        // Through the application, which is there even when the start failed before a host was returned.
        Application.Current.Dispose();
        GC.SuppressFinalize(this);
    }
}
