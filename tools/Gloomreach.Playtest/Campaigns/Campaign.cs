/*
 * Drives the game through a series of levels and turns each run into a LevelResult. Play calls
 * PlayLevel until enough levels are counted or one ends neither won nor lost, and PlayLevel
 * repeats Move until the run finishes, the watchdog gives up or a PlaytestException arrives. The
 * host, the player and the watchdog carry over from one level to the next, so a level starts in
 * whatever state the one before left behind. Move disposes of a host that it replaces, and Dispose
 * ends the current one.
 */
using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Player;

namespace Gloomreach.Playtest.Campaigns;

/// <summary>The scripted player at one save, level after level.</summary>
public sealed class Campaign : IDisposable
{
    private readonly CampaignPlan plan;
    private readonly Watchdog watchdog = new();
    private readonly Monkey monkey;
    private ScriptedPlayer player;
    /// <summary>
    /// The finished run that already has its result. Its GameManager can still be there when the
    /// next PlayLevel begins, and without this the same ending would be reported twice.
    /// </summary>
    private GameManager? reportedRun;
    private float secondsBeforeRestart;

    public Campaign(CampaignPlan plan, Func<HostOptions, HostOptions>? adjust = null)
    {
        this.plan = plan;
        monkey = new Monkey(plan.Seed);
        Host = new GameHost(adjust?.Invoke(plan.ToHostOptions()) ?? plan.ToHostOptions());
        player = NewPlayer();
    }

    public GameHost Host { get; private set; }

    /// <summary>The game time played so far.</summary>
    public float Seconds => secondsBeforeRestart + Host.Application.Clock.UnscaledNow;

    /// <summary>Called after each of the player's moves, with what it was up to.</summary>
    public Action<string>? Observer { get; set; }

    private bool IsMonkeyTime => Seconds < plan.MonkeyMinutes * 60;

    /// <summary>Plays the plan. It ends early when the player is stuck or the game logs an error.</summary>
    public List<LevelResult> Play()
    {
        var results = new List<LevelResult>();
        for (var counted = 0; counted < plan.Levels && results is [] or [.., { Outcome: Outcome.Won or Outcome.Lost }];)
        {
            results.Add(PlayLevel());
            // A level that ends within the monkey's time adds a result but is not counted. With 2
            // monkey minutes, one that ends at 110 s is extra, and one that ends at 300 s counts
            // even if it began before the 120 s were over.
            counted += IsMonkeyTime ? 0 : 1;
        }

        return results;
    }

    public LevelResult PlayLevel()
    {
        var (levelIndex, began) = (PlayerDataKeeper.campaignLevelIndex, Seconds);
        var tally = new LevelTally();
        LevelResult Result(Outcome outcome, string remark = "") =>
            new(levelIndex, outcome, Seconds - began, Describe() + remark, tally);

        try
        {
            while (!watchdog.IsStuck())
            {
                // While there is no run, the start keeps moving forward, so that the seconds and
                // the level index belong to the run that follows. Result captures these variables,
                // not their first values.
                if (GameManager.InstanceOrNull is not { } run)
                {
                    (levelIndex, began) = (PlayerDataKeeper.campaignLevelIndex, Seconds);
                }
                else if (GameStatusKeeper.SessionIsFinished && run != reportedRun)
                {
                    reportedRun = run;
                    var hasWon = GameStatusKeeper.SessionStatus == GameSessionStatus.FinishedWithVictory;
                    return Result(hasWon ? Outcome.Won : Outcome.Lost);
                }

                Move();
                // Keeps a run that has been reported out of the next level's tally while the
                // player is still leaving it.
                if (GameManager.InstanceOrNull != reportedRun)
                {
                    tally.Observe();
                }
            }

            return Result(Outcome.Stuck, $"; {player.Intent}{DescribeFight()}{DescribeControls()}");
        }
        catch (PlaytestException error)
        {
            return Result(Outcome.Error, $"\n{error.Message}");
        }
    }

    public void Dispose() => Host.Dispose();

    private static string DescribeFight() =>
        string.Concat(DungeonManager.InstanceOrNull?.enemies.Select(enemy => $"\n  {enemy.Path} at {enemy.Position:0}") ?? []);

    private static string DescribeControls() => string.Concat(Scenes.FindAll<Control>().Select(control =>
        $"\n  {control.Owner.Path} is {(GameHost.CanTap(control.Owner) ? "within reach" : "locked or covered")}"));

    private static string Describe()
    {
        if (GameManager.InstanceOrNull is not { Player: { } hero } run)
        {
            return $"in {Scenes.Active.Name}";
        }

        var life = hero.Get<LifeHandler>();
        var effect = run.DungeonWingEffectsController.currentEffects.FirstOrDefault()?.type;
        return $"{run.dungeonName} ({effect}), in {DungeonManager.Instance.CurrentRoom?.Owner.Name} at {hero.Position:0}, "
            + $"health {life.CurrentHealth}/{life.MaxHealth}, level {hero.Get<PlayerExperienceClaimBehaviour>().level}, "
            + $"streak {PlayerDataKeeper.victoryRuns}, account {PlayerDataKeeper.globalLevel}, "
            + $"talents {PlayerDataKeeper.talentsAcquired}, gold {PlayerDataKeeper.gold}";
    }

    private ScriptedPlayer NewPlayer() => new(Host) { StandsItsGround = plan.StandsItsGround, IsHasty = plan.IsHasty };

    private void Move()
    {
        if (IsMonkeyTime)
        {
            monkey.MaybeInterrupt(Host);
        }

        // The monkey finds the exit buttons too; a person would start the game again.
        if (Host.Application.IsQuitRequested)
        {
            // Seconds reads the clock of the current host, so the total has to be taken before
            // that host is replaced.
            secondsBeforeRestart = Seconds;
            Host.Dispose();
            // The copied options hold the same Save, so progress survives, while the seed moves
            // on: seed 5 left at 130.7 s becomes 135.
            Host = new GameHost(Host.Options with { Seed = Host.Options.Seed + (int)secondsBeforeRestart });
            player = NewPlayer();
        }

        player.Act();
        Observer?.Invoke(player.Intent);
    }
}
