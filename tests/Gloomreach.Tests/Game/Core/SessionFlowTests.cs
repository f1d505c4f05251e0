/*
 * Follows the game from start to first playable scene and checks what a session counts and
 * repairs. Scene tests run a full GameHost and watch Scenes, while the playtime test places a bare
 * GameSessionManager in a TablesHost and reads the marks from the log. ScenesOfAStart runs one
 * complete start and closes it again, so calling it twice with the same options acts as a first
 * and a second launch on one save.
 */
namespace Gloomreach.Tests.Game.Core;

/// <summary>Which scenes a start goes through, what holds them back, and the playtime marks.</summary>
public sealed class SessionFlowTests
{
    [Fact]
    public void TheFirstStartGoesStraightIntoTheGameAndTheNextIntoTheMenu()
    {
        // Shared by both starts: what the first one saves is what sends the second to the menu.
        var options = new HostOptions();

        Assert.Equal([SceneNames.Startup, SceneNames.Loading, SceneNames.Game], ScenesOfAStart(options));
        Assert.Equal([SceneNames.Startup, SceneNames.Loading, SceneNames.MainMenu], ScenesOfAStart(options));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLoadingScreenStaysUntilTheSettingsAreLoaded(bool isOnline, bool isHeld)
    {
        // No download can come from this address, so only the gate's deadline ends the wait.
        using var host = new GameHost(new HostOptions
        {
            Deployment = new Deployment { Sheets = { ["configsReachability"] = "nowhere" } },
            BeforeStart = () => ((HeadlessPlatform)Application.Current.Platform).IsInternetReachable = isOnline,
        });
        host.Seconds(1);
        Assert.Equal(isHeld ? SceneNames.Loading : SceneNames.Game, Scenes.Active.Name);

        // The settings may take up to 15 seconds to count as loaded, but the game scene must then
        // follow within 0.2 seconds.
        host.Until(() => SettingsManager.Instance.settingsAreLoaded, seconds: 15);
        host.Until(() => Scenes.Active.Name == SceneNames.Game, seconds: 0.2f);
        Assert.Equal(1, SceneLoadManager.Instance.LoadingProgress);
    }

    [Fact]
    public void EachPlaytimeMarkIsSentOnceAndPausesDoNotCount()
    {
        const string Sent = "SEND analytics EVENT PlayTime ";
        using var host = new TablesHost();
        GameSessionManager session = new SceneObject("Session").Spawn().Add(new GameSessionManager());
        // Runs the query at each call and keeps what follows the prefix, so the results are bare
        // marks such as "1".
        IEnumerable<string> Marks() => host.Lines(LogLevel.Info).Where(line => line.StartsWith(Sent)).Select(line => line[Sent.Length..]);

        session.PauseSession();
        // Ninety seconds would pass the first mark if paused time were counted.
        host.Seconds(90);
        Assert.Empty(Marks());

        session.UnpauseSession();
        // Keeps the first two marks, so the long stretch below cannot reach a third.
        session.timeIntervals = session.timeIntervals[..2];
        // At 60 times speed, 11 seconds of the host make 660 seconds, or 11 minutes, of session
        // time, enough for marks 1 and 5.
        Time.Scale = 60;
        host.Seconds(11);
        Assert.Equal(["1", "5"], Marks());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(77)]
    public void ARunStartsWhateverGroupAndStreakWereSaved(int saved)
    {
        using GameHost host = QuickRun.Start(new HostOptions
        {
            BeforeStart = () => PlayerDataKeeper.userTestGroup = PlayerDataKeeper.victoryRuns = saved,
        });

        // The saved number 77 lies outside the groups, so the start has to replace it with a real
        // one.
        Assert.InRange(PlayerDataKeeper.userTestGroup, (int)UserTestGroupType.GroupA, (int)UserTestGroupType.GroupD);
        Assert.True(SettingsManager.Instance.difficulty.GetMonsterHealthModifier(UnitType.Enemy_Melee_Skeleton) > 0);
    }

    private static List<string> ScenesOfAStart(HostOptions options)
    {
        List<string> scenes = [];
        // Listens from before the start, so that the Startup scene is recorded too. The host is
        // disposed on return, which ends this launch before the next.
        using var host = new GameHost(options with { BeforeStart = () => Scenes.OnLoaded.Add(scene => scenes.Add(scene.Name)) });
        host.Seconds(0.5f);
        return scenes;
    }
}
