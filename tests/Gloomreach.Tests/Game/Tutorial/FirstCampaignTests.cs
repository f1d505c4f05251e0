/*
 * Plays a three-level campaign from the first lesson on and compares the tutorial steps written to
 * an analytics file with the expected order. The file is a temporary one that the campaign's
 * analytics service fills, line by line as JSON, and that Dispose deletes after the test.
 */
using System.Text.Json.Nodes;
using Gloomreach.Playtest.Campaigns;

namespace Gloomreach.Tests.Game.Tutorial;

public sealed class FirstCampaignTests : IDisposable
{
    private readonly string analyticsPath = Path.GetTempFileName();

    public void Dispose() => File.Delete(analyticsPath);

    /// <summary>
    /// The expected steps are 1 to 40 with a second 12 sorted in beside the first, so 41 events
    /// that run 11, 12, 12, 13. Other events are filtered out by name.
    /// </summary>
    [Fact]
    public void ANewcomerIsTakenThroughEveryStepInOrder()
    {
        using var campaign = new Campaign(new CampaignPlan { Levels = 3, IsTough = true }, options => options with
        {
            BeforeStart = () => OutsideServices.Current.Analytics = new ReadyAtOnce(new FileAnalyticsService(analyticsPath)),
        });

        Assert.Equal(
            [(0, Outcome.Won), (1, Outcome.Won), (2, Outcome.Won)],
            campaign.Play().Select(run => (run.LevelIndex, run.Outcome)));
        // The tutorial flag is waited for, as it may be set only after the last level's result is
        // in.
        campaign.Host.Until(() => PlayerDataKeeper.allTutorialsComplete);
        Assert.True(PlayerDataKeeper.tutorMerchantItemsReceived);

        // The fifth and the sixth room share a step.
        Assert.Equal(
            Enumerable.Range(1, 40).Append(12).Order().Select(step => $"tutorial_step_{step}"),
            File.ReadLines(analyticsPath)
                .Select(line => (string)JsonNode.Parse(line)!["event"]!)
                .Where(name => name.StartsWith("tutorial_step")));
    }

    /// <summary>The file's own check runs on a worker thread, which a game without a window would outrun.</summary>
    private sealed class ReadyAtOnce(IAnalyticsService service) : IAnalyticsService
    {
        /// <summary>
        /// Answers within the call itself, so no frame passes before the service counts as
        /// available.
        /// </summary>
        public void CheckDependencies(Action<AnalyticsStatus> onChecked) => onChecked(AnalyticsStatus.Available);

        public void LogEvent(string name, params EventParameter[] parameters) => service.LogEvent(name, parameters);
    }
}
