/*
 * Checks how the analytics, social and advertisement managers deal with the services behind them.
 * A test puts its own service into OutsideServices.Current through beforeStart, before the
 * managers come up, and then drives FirebaseController, FacebookHandler or AdsManager. Results are
 * read from the host's log lines, from the event file, or from lists that the two nested services
 * fill. Those nested services answer their callbacks at once, so the order of what they record is
 * repeatable.
 */
using System.Text.Json.Nodes;

namespace Gloomreach.Tests.Game.Core;

public sealed class OutsideServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so event files of different tests do
    /// not mix.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomreach");

    private string EventsPath => Path.Combine(folder.FullName, "analytics.jsonl");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyTheTestGroupWaitsForAnalyticsAndListenersHearOnTheMainThread()
    {
        // Collects the thread of each log message. A set that ends with just the test's own thread
        // proves that no listener was called from another one.
        HashSet<int> threads = [];
        // The block closes the host before the file is read, because CloseApp, which no line here
        // sends, is expected as the last event.
        using (TablesHost host = new(beforeStart: () => OutsideServices.Current.Analytics = new FileAnalyticsService(EventsPath)))
        {
            Log.OnMessage.Add(_ => threads.Add(Environment.CurrentManagedThreadId));
            FirebaseController.Instance.SendGameplayStart();
            host.Await(() => FirebaseController.Instance.isInitialized);
            // This pickup of "None" and the playtime of 7 leave no event in the file, and step 0
            // is written as tutorial_step_1.
            FirebaseController.Instance.SendSkillPickup("None");
            FirebaseController.Instance.SendPlayTime(7);
            FirebaseController.Instance.SendTutorialStep(0);
            FirebaseController.Instance.SendChangeInventoryItem("Ring1", "Ring_RingOfDamage");
            Assert.Contains("Analytics sendevent: item_change Ring1 Ring_RingOfDamage", host.Lines(LogLevel.Info));
        }

        Assert.Equal(["OpenApp", "preload_start", "AB_GROUP", "tutorial_step_1", "item_change", "CloseApp"], Written("event"));
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void TheOpeningEventIsLoggedBeforeItGoesOutAndTheOthersAfter()
    {
        // The log listener and the Recorder share this list, which makes the order between logging
        // and sending visible.
        List<string> heard = [];
        using TablesHost host = new(beforeStart: () => OutsideServices.Current.Analytics = new Recorder(heard));
        // Added once the host is built, yet still early enough to hear the entry for OpenApp.
        Log.OnMessage.Add(entry => heard.Add(entry.Message));

        host.Await(() => FirebaseController.Instance.isInitialized);

        // The order differs on purpose between the two events: OpenApp is logged and then sent,
        // preload_start is sent and then logged.
        string[] opening =
            ["Analytics sendevent: OpenApp", "sent OpenApp", "sent preload_start", "Analytics sendevent: preload_start"];
        Assert.Equal(opening, heard.Where(line => line.Contains("OpenApp") || line.Contains("preload_start")));
    }

    [Fact]
    public void AnUnwritableEventFileIsReportedOnceAndEventsAreDropped()
    {
        using TablesHost host = new(beforeStart: () => OutsideServices.Current.Analytics = new FileAnalyticsService(folder.FullName));

        // The service was given the path of a folder, which cannot be opened as a file, so its
        // check ends in an error.
        host.Await(() => host.Lines(LogLevel.Error).Count > 0);
        FirebaseController.Instance.SendGold(5);

        Assert.Equal(["Could not resolve all Firebase dependencies: UnavailableStorage"], host.Lines(LogLevel.Error));
        // The gold event sent after the failure leaves no "Analytics" line, which shows it was
        // dropped before logging.
        Assert.DoesNotContain(host.Lines(LogLevel.Info), line => line.StartsWith("Analytics"));
    }

    [Fact]
    public void TheEventFileKeepsItsNewestWholeLinesWithinItsCap()
    {
        // A hundred events take well over 1000 bytes, so older lines have to go while the newest,
        // level 100, stays.
        const int Cap = 1000;
        FileAnalyticsService service = new(EventsPath, Cap);
        for (int level = 1; level <= 100; level++)
        {
            service.LogEvent("level_up", new EventParameter("level", level));
        }

        Assert.InRange(new FileInfo(EventsPath).Length, 1, Cap);
        // Written parses every line as JSON, so a line cut in half by the trimming would throw
        // here.
        Assert.Equal("100", Written("level")[^1]);
    }

    [Fact]
    public void WithoutNetworksTheLoginFailsAndNoAdvertisementIsReady()
    {
        using TablesHost host = new();
        List<string> heard = [];
        AdsManager ads = Scenes.Find<AdsManager>()!;
        ads.OnAddWatched = () => heard.Add("watched");
        ads.OnNoAdsAvailable = () => heard.Add("none");

        FacebookHandler.Instance.FBLogin();
        FacebookHandler.Instance.LogPlayTime(1);
        ads.ShowAd("video");

        // The playtime call came after the login, so a failure line still in last place means that
        // the call logged nothing.
        Assert.Equal("FB LOGIN FAULT", host.Lines(LogLevel.Info)[^1]);
        Assert.Equal(["none"], heard);
        // The watched callback is cleared when no advertisement is available, so it cannot fire
        // for a later one.
        Assert.Null(ads.OnAddWatched);
    }

    /// <summary>
    /// In the second row "friends" is a number, so reading the list fails and the handler does not
    /// become ready.
    /// </summary>
    [Theory]
    [InlineData("""{"friends":{"data":[{"id":"7","first_name":"Ada","last_name":"Moss"}]}}""", "SEND FB EVENT PlayTime 5")]
    [InlineData("""{"friends":3}""", "Error at InitFriendList")]
    public void AppEventsWaitForTheFriendsList(string answer, string lastLine)
    {
        AnsweringNetwork network = new(answer);
        using TablesHost host = new(beforeStart: () => OutsideServices.Current.Social = network);

        // AnsweringNetwork replies within the call, so the handler's state is settled before the
        // next line, without running frames.
        FacebookHandler.Instance.Init();
        FacebookHandler.Instance.LogPlayTime(5);

        // The last log line fixes which outcome a row must have; the sent events and the friends
        // are then checked against this flag.
        bool isReady = FacebookHandler.Instance.isReady;
        Assert.Equal(lastLine, host.Lines(LogLevel.Info)[^1]);
        Assert.Equal(isReady ? ["playtime5"] : [], network.Events);
        Assert.Equal(isReady ? ["Ada"] : [], FacebookHandler.Instance.friends.Select(friend => friend.firstName));
    }

    /// <summary>
    /// Reads one member from each line of the event file as text. A line without that member gives
    /// an empty string, so positions still match the lines.
    /// </summary>
    private List<string> Written(string member) => [.. File.ReadLines(EventsPath).Select(line => $"{JsonNode.Parse(line)![member]}")];

    /// <summary>
    /// A social network that completes each request immediately and gives the same text for any
    /// graph path. It records just the names of app events, not their parameters.
    /// </summary>
    private sealed class AnsweringNetwork(string answer) : ISocialService
    {
        public List<string> Events { get; } = [];

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; private set; }

        public void Initialize(Action onInitialized, Action<bool> onHideGame) => onInitialized();

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialAnswer> onAnswer)
        {
            // Set before the callback runs, so that code reacting to the answer already sees the
            // login.
            IsLoggedIn = true;
            onAnswer(new SocialAnswer());
        }

        public void Get(string graphPath, Action<SocialAnswer> onAnswer) => onAnswer(new SocialAnswer(Text: answer));

        public void LogAppEvent(string name, params EventParameter[] parameters) => Events.Add(name);
    }

    /// <summary>
    /// Reports analytics as available at once and adds "sent" lines to the list it is given, which
    /// the caller can share with a log listener.
    /// </summary>
    private sealed class Recorder(List<string> heard) : IAnalyticsService
    {
        public void CheckDependencies(Action<AnalyticsStatus> onChecked) => onChecked(AnalyticsStatus.Available);

        public void LogEvent(string name, params EventParameter[] parameters) => heard.Add($"sent {name}");
    }
}
