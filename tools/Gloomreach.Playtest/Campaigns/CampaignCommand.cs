/*
 * Reads the options into one CampaignPlan, plays a copy of it for each seed in parallel, and sums
 * up the outcomes. Run groups the results of all seeds by outcome, while Play owns one Campaign
 * from start to disposal and prints its lines. The exit code is 0 when nothing got stuck or ended
 * in an error, so lost levels do not count against it.
 */
using System.Diagnostics;

namespace Gloomreach.Playtest.Campaigns;

/// <summary>The <c>campaign</c> and <c>monkey</c> commands. A range of seeds is played side by side.</summary>
public static class CampaignCommand
{
    public const string Options =
        "[--seed N[-M]] [--tough] [--fps F] [--layout L [--streak S] [--skills A,B]] [--effect NAME] [--veteran] [--still] "
        + "[--hasty] [--trace] [--report]";

    public static int Run(CommandLine arguments)
    {
        var seeds = arguments.Range("--seed") ?? [1];
        var isTraced = arguments.Has("--trace");
        var isReported = arguments.Has("--report");
        var plan = new CampaignPlan
        {
            Levels = arguments.Number("--levels") ?? 1,
            MonkeyMinutes = arguments.Number("--minutes") ?? 0,
            IsTough = arguments.Has("--tough"),
            FramesPerSecond = arguments.Number("--fps") ?? 60,
            Layout = arguments.Number("--layout"),
            Streak = arguments.Number("--streak") ?? 0,
            Effect = arguments.Member<DungeonWingEffectType>("--effect"),
            Skills = arguments.Members<SkillType>("--skills"),
            IsVeteran = arguments.Has("--veteran"),
            StandsItsGround = arguments.Has("--still"),
            IsHasty = arguments.Has("--hasty"),
        };
        // Each read above removes its option from the list, so this has to come after all of them;
        // an option read later would be refused as unknown.
        arguments.RejectUnknown();

        var results = seeds
            .AsParallel()
            .SelectMany(seed => Play(plan with { Seed = seed }, isTraced))
            .ToLookup(result => result.Outcome);
        if (isReported)
        {
            BalanceReport.Print(results.SelectMany(runs => runs));
        }

        var (stuck, errors) = (results[Outcome.Stuck].Count(), results[Outcome.Error].Count());
        Console.WriteLine($"won {results[Outcome.Won].Count()} lost {results[Outcome.Lost].Count()} stuck {stuck} errors {errors}");
        return stuck + errors == 0 ? 0 : 1;
    }

    private static List<LevelResult> Play(CampaignPlan plan, bool isTraced)
    {
        var stopwatch = Stopwatch.StartNew();
        using var campaign = new Campaign(plan);
        campaign.Observer = isTraced ? Tracer(campaign) : null;
        var results = campaign.Play();
        var lines = results.Select(result =>
            $"seed {plan.Seed} level {result.LevelIndex} {result.Outcome} after {result.Seconds:0} s: {result.Details}\n");
        // Game seconds per real second, with the start of the host included in the real time: 600
        // s played in 12 s give 50.
        double speed = campaign.Seconds / stopwatch.Elapsed.TotalSeconds;
        // One write for the whole seed keeps its lines together while other seeds print.
        Console.WriteLine($"{string.Concat(lines)}seed {plan.Seed} ran at {speed:0} times real time");
        return results;
    }

    /// <summary>Prints, once a game second, where the hero is and what the player is up to.</summary>
    private static Action<string> Tracer(Campaign campaign)
    {
        // Lies below any game second, so that second 0 is printed too. After that, 12.3 and 12.9
        // both truncate to 12 and give one line.
        var printedAt = -1;
        return intent =>
        {
            if ((int)campaign.Seconds != printedAt)
            {
                printedAt = (int)campaign.Seconds;
                var hero = GameManager.InstanceOrNull?.Player;
                Console.WriteLine($"{printedAt,5} {hero?.Position:0.0} {hero?.Get<LifeHandler>().CurrentHealth} {intent}");
            }
        };
    }
}
