using System.Runtime.CompilerServices;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public async Task TwoGamesOnTwoThreadsWithTheSameSeedAndInputEndInTheSameState()
    {
        var endings = await Task.WhenAll(Task.Run(Play), Task.Run(Play));

        Assert.Equal(endings[0], endings[1]);
        Assert.Equal(Outcome.Won, endings[0].Outcome);

        static (Outcome Outcome, float Seconds, string Details, Vector3 Hero, float NextRoll) Play()
        {
            using var campaign = new Campaign(new CampaignPlan { Seed = 7, Layout = 5, IsTough = true });
            var result = campaign.PlayLevel();
            return (result.Outcome, result.Seconds, result.Details, GameManager.Instance.Player!.Position, Rng.Value);
        }
    }

    [Fact]
    public void SceneChangesLeaveNothingBehind()
    {
        using var host = QuickRun.Start();
        var early = FightAndLeave(host);
        var before = Census(host);

        for (var round = 0; round < 5; round++)
        {
            FightAndLeave(host);
        }

        Assert.Equal(before, Census(host));
        GC.Collect();
        Assert.False(early.IsAlive, "Something still holds on to the first run's hero.");
    }

    /// <summary>Leaves in the middle of a fight, goes through the menu and ends at the start of the next run.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FightAndLeave(GameHost host)
    {
        var hero = new WeakReference(GameManager.Instance.Player);
        var player = new Playtest.Player.ScriptedPlayer(host);
        while (!Scenes.Active.Roots.Any(root => root.Tag == Tags.Projectile))
        {
            player.Act();
        }

        host.Release();
        GameSessionManager.Instance.FinishSession();
        host.AwaitMenu();
        GameSessionManager.Instance.StartSession();
        host.AwaitHero();
        host.Seconds(1);
        return hero;
    }

    private static (int KeptObjects, int TextListeners, int SessionListeners, int SceneListeners) Census(GameHost host) => (
        host.Application.Scenes.Kept.Roots.Sum(root => root.SelfAndDescendants().Count()),
        SettingsManager.Instance.localization.OnLanguageChanged.Count,
        GameSessionManager.Instance.OnLoadingNewSession.Count,
        Scenes.OnLoaded.Count + Log.OnMessage.Count);
}
