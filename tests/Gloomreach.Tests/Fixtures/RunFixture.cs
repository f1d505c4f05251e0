namespace Gloomreach.Tests.Fixtures;

/// <summary>The base of tests that work the interface of a real run.</summary>
public abstract class RunFixture : GameFixture
{
    protected static bool IsFullyPaused => GameStatusKeeper.IsSessionPaused && Time.Scale == 0;

    protected static bool IsRunning => !GameStatusKeeper.IsSessionPaused && Time.Scale == 1;

    protected static string TextOf(string key) => Tables.localization.GetText(key);

    protected static string Shown(TextController text) => text.Owner.IsActive ? text.textComponent.Text : "";

    /// <summary>Starts the run; <paramref name="arrange"/> may change the tables and the saved data before it loads.</summary>
    protected void Start(Action? arrange = null, int level = GameManager.FirstCampaignLevelIndex, bool withWingEffect = false) =>
        Host = QuickRun.Start(new HostOptions { WithTables = arrange }, level, withWingEffect);

    protected int TimesLogged(string part) => Host.LogLines.Count(line => line.Contains(part, StringComparison.Ordinal));
}
