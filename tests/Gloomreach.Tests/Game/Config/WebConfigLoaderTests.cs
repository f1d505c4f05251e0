/*
 * Runs the loader of web sheets against a local SheetServer and watches when the settingsAreLoaded
 * gate opens. Two clocks are involved: host.Seconds advances game time, which drives the timeouts
 * and pauses, while host.Await runs frames of zero length until the server's threads have done
 * their part. Each test therefore waits for network events with Await and moves the clock with
 * Seconds. Both server and tables are new for each test case.
 */
namespace Gloomreach.Tests.Game.Config;

public sealed class WebConfigLoaderTests : IDisposable
{
    private readonly SheetServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void WithoutEndpointsTheGateIsOpenAtOnce()
    {
        using TablesHost host = new();

        Assert.True(host.Settings.settingsAreLoaded);
        host.Seconds(20);
        Assert.Equal(0, host.Settings.Get<WebConfigLoader>().settingsToLoadCount);
        Assert.Empty(host.Lines(LogLevel.Warning));
    }

    [Fact]
    public void EverySheetIsFetchedOnceAndAChangedOneChangesItsTable()
    {
        server.Documents["projectVersion"] = "v9 \"Lantern\"";
        using TablesHost host = new(server.DeploymentFor(BalanceSheets.All));
        WebConfigLoader loader = host.Settings.Get<WebConfigLoader>();

        host.Await(() => loader.isConfigsReachableLoaded);
        host.Seconds(3.2f);
        // Await passes no game time, so the gate is still shut although all 17 sheets have
        // arrived; it opens during the five seconds that follow.
        host.Await(() => loader.settingsLoadedCount == 17);
        Assert.False(host.Settings.settingsAreLoaded);
        host.Seconds(5);

        Assert.True(host.Settings.settingsAreLoaded);
        Assert.Equal(17, loader.settingsToLoadCount);
        Assert.Equal(BalanceSheets.All.Select(sheet => sheet.Name).Order(), server.Requests.Order());
        Assert.Equal("v9 \"Lantern\"", host.Settings.version.currentVersion);
        Assert.True(host.Settings.difficulty.isSettingsLoaded && host.Settings.experience.isSettingsLoaded);
    }

    [Fact]
    public void WithTheSwitchOffNothingElseIsRequested()
    {
        server.Documents["configsReachability"] = "false\r\n";
        using TablesHost host = new(server.DeploymentFor(BalanceSheets.All));

        host.Await(() => host.Settings.settingsAreLoaded);
        host.Seconds(30);

        // Thirty seconds on, the switch is still the only sheet requested, and its trailing line
        // break did not keep "false" from being understood.
        Assert.Equal(["configsReachability"], server.Requests);
        Assert.Equal(0, host.Settings.Get<WebConfigLoader>().settingsToLoadCount);
    }

    [Fact]
    public void ASilentServerGetsOneAttemptAtATimeAndCannotHoldTheGate()
    {
        server.Silent = "configsReachability";
        using TablesHost host = new(server.DeploymentFor(BalanceSheets.All));

        // The request must have reached the server before the clock moves, or the silent answer
        // would not be what is timed. The gate then opens between 14 and 16 seconds.
        host.Await(() => !server.Requests.IsEmpty);
        host.Seconds(14);
        Assert.False(host.Settings.settingsAreLoaded);
        host.Seconds(2);
        Assert.True(host.Settings.settingsAreLoaded);
        Assert.Single(host.Lines(LogLevel.Warning));

        // This affects new requests only, as the one already held stays unanswered. The next 20
        // seconds carry the clock to about 36, past the limit of 30 named in the warning, and a
        // second request then succeeds.
        server.Silent = null;
        host.Seconds(20);
        host.Await(() => host.Settings.Get<WebConfigLoader>().isConfigsReachableLoaded);
        Assert.Equal(2, server.Requests.Count(name => name == "configsReachability"));
        Assert.Contains(host.Lines(LogLevel.Warning), line => line.StartsWith("Config timeout exception. 30"));
    }

    /// <summary>
    /// Without a document the server answers with an error status and no warning names the sheet.
    /// An unreadable document is reported once, however many attempts meet it.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("androidCloudBuildNumber,1\niosCloudBuildNumber,many\n", 1)]
    public void AFailingSheetIsRetriedEverMoreSlowlyUntilItIsMended(string? document, int expectedComplaints)
    {
        server.Documents.Clear();
        if (document is not null)
        {
            server.Documents["buildVersions"] = document;
        }

        using TablesHost host = new(server.DeploymentFor(BalanceSheets.BuildVersions));
        host.Await(() =>
        {
            // Await alone would leave the clock standing, and the pauses between attempts would
            // never run out.
            host.Seconds(0.1f);
            return server.Requests.Count >= 6;
        });

        // The five pauses between six attempts double from one second.
        Assert.True(Time.Now >= 1 + 2 + 4 + 8 + 16);
        // The valid Android number in the faulty document was not applied either, since a sheet is
        // taken whole or not at all.
        Assert.Equal("a187.i210", host.Settings.appBase.buildVersion);
        Assert.Equal(expectedComplaints, host.Lines(LogLevel.Warning).Count(line => line.Contains("buildVersions")));

        server.Documents["buildVersions"] = "androidCloudBuildNumber,1\niosCloudBuildNumber,2";
        host.Await(() =>
        {
            host.Seconds(1);
            return host.Settings.appBase.isSettingsLoaded;
        });
        Assert.Equal("a1.i2", host.Settings.appBase.buildVersion);
    }
}
