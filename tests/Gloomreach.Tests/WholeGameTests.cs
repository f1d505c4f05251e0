using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests;

[Collection(nameof(RunsAlone))]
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
    public void FiftySceneChangesLeaveNothingBehindThatFiveDidNot()
    {
        using var host = QuickRun.Start();
        var sceneChanges = 0;
        Scenes.OnLoaded.Add(_ => sceneChanges++);
        var early = FightAndLeave(host);
        while (sceneChanges < 5)
        {
            FightAndLeave(host);
        }

        var before = Census(host);

        // What a run holds varies by a few megabytes with its rooms and monsters: the early figure is the highest of several.
        var earlyMemory = ManagedMemory();
        while (sceneChanges < 20)
        {
            FightAndLeave(host);
            earlyMemory = Math.Max(earlyMemory, ManagedMemory());
        }

        // A leak grows with every run while that swing comes and goes, so the late figure is the lowest of several.
        var lateMemory = long.MaxValue;
        while (sceneChanges < 50)
        {
            FightAndLeave(host);
            if (sceneChanges > 40)
            {
                lateMemory = Math.Min(lateMemory, ManagedMemory());
            }
        }

        Assert.Equal(before, Census(host));
        Assert.InRange(lateMemory, 0, earlyMemory * 1.05);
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

    /// <summary>The bytes of live objects, after a collection that also compacts the heap of large ones.</summary>
    private static long ManagedMemory()
    {
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var info = GC.GetGCMemoryInfo();
        return info.HeapSizeBytes - info.FragmentedBytes;
    }

    /// <summary>What outlives a scene: kept objects, listeners on their events and the engine's, and textures shown.</summary>
    private static (int KeptObjects, int Listeners, int Textures) Census(GameHost host)
    {
        var kept = host.Application.Scenes.Kept.Roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        var listeners = kept.SelectMany(sceneObject => sceneObject.Components).Sum(CountListeners);
        var textures = host.Application.Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
            .SelectMany(sceneObject => sceneObject.Components)
            .Select<Component, Texture?>(component => component switch
            {
                Image image => image.Texture,
                Camera camera => camera.TargetTexture,
                Renderer renderer => renderer.Material.MainTexture,
                _ => null,
            });
        listeners += Scenes.OnLoaded.Count + Log.OnMessage.Count;
        return (kept.Count, listeners, textures.OfType<Texture>().Distinct().Count());
    }

    /// <summary>The listeners on every event that an object holds in a field, its base classes' fields included.</summary>
    private static int CountListeners(object holder)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var listeners = 0;
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own).Where(field => IsSignal(field.FieldType)))
            {
                var signal = field.GetValue(holder);
                listeners += signal is null ? 0 : (int)signal.GetType().GetProperty("Count")!.GetValue(signal)!;
            }
        }

        return listeners;
    }

    private static bool IsSignal(Type? type) =>
        type is not null && (type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(SignalBase<>)
            || IsSignal(type.BaseType));
}
