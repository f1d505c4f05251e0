using System.Diagnostics;
using Gloomreach.Desktop.Rendering;
using Gloomreach.Desktop.Windowing;
using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Playtest.Bench;

/// <summary><c>bench [--draw]</c>: prints the figures that the README quotes, one "name value" line each.</summary>
public static class BenchCommand
{
    private const int LargestLayout = 4;
    private const int LargeArena = 6;
    private const int FullBag = 500;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    public static int Run(CommandLine arguments)
    {
        var draws = arguments.Has("--draw");
        arguments.RejectUnknown();
        if (draws)
        {
            MeasureDrawing();
        }
        else
        {
            MeasureSimulation();
        }

        return 0;
    }

    private static void MeasureSimulation()
    {
        using (var stage = new Stage(LargestLayout, renderer: null))
        {
            Report("load_ms", stage.Load());
            stage.PlayUntil(() => GameManager.Instance.DungeonWingEffectsController.currentEffects.Count > 0);
            stage.PlayUntil(() => !GameStatusKeeper.IsSessionPaused);
            stage.Host.Frames(WarmUpFrames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Host.Frames(MeasuredFrames);
            Report("idle_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames);
        }

        // At the rate of the physics, every frame holds exactly one step.
        var arena = TimeFight(LargeArena, renderer: null, monsters: 50, shots: 300, 1 / Time.Step).Steady;
        Report("arena_sim_ms_p50", Percentile(arena, 50));
        Report("arena_sim_ms_p99", Percentile(arena, 99));
        Report("arena_x4_sim_ms_p50", Percentile(TimeFight(LargeArena, renderer: null, monsters: 200, shots: 1200, 1 / Time.Step).Steady, 50));
    }

    private static void MeasureDrawing()
    {
        using var window = GameWindow.OpenHidden();
        using var renderer = new FrameRenderer();
        using (var stage = new Stage(LargestLayout, renderer))
        {
            Report("bag_scroll_frame_ms_p99", Percentile(TimeFullBag(stage), 99));
            Report("drawn_load_ms", stage.Load());
        }

        var (opening, steady) = TimeFight(LargestLayout, renderer, monsters: 6, shots: 0);
        Report("fight_frame_ms_p50", Percentile(steady, 50));
        Report("fight_frame_ms_max", opening.Concat(steady).Max());
        Report("arena_frame_ms_p50", Percentile(TimeFight(LargeArena, renderer, monsters: 50, shots: 300).Steady, 50));
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static double[] TimeFullBag(Stage stage)
    {
        PlayerInventory before = PlayerDataKeeper.inventory;
        PlayerDataKeeper.inventory = new PlayerInventory
        {
            items = [.. Enumerable.Repeat(MenuTour.Assortment(), FullBag).SelectMany(items => items).Take(FullBag)],
        };
        stage.Host.Frames(2);
        stage.Host.Tap("InventoryTab");
        Input.Feed.MoveTo(GameHost.CenterOf(stage.Host.Widget("Bag")));
        var times = new double[WarmUpFrames + MeasuredFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            Input.Feed.Scroll(frame < WarmUpFrames ? -0.3f : 0.14f);
            times[frame] = stage.TimeFrame();
        }

        stage.Host.Tap("StartTab");
        PlayerDataKeeper.inventory = before;
        return times[WarmUpFrames..];
    }

    /// <summary>The frames in which everything is seen for the first time, and those after them.</summary>
    private static (double[] Opening, double[] Steady) TimeFight(
        int layout, FrameRenderer? renderer, int monsters, int shots, float framesPerSecond = 60)
    {
        using var stage = new Stage(layout, renderer, framesPerSecond);
        stage.Load();
        stage.PlayUntil(() => GameManager.Instance.DungeonWingEffectsController.currentEffects.Count > 0);
        stage.PlayUntil(() => DungeonManager.Instance.IsInFight && !GameStatusKeeper.IsSessionPaused);

        // The walk here was not drawn, so this frame alone would have to catch up on all its scenery.
        stage.TimeFrame();
        var crowd = new Crowd(monsters, shots);
        var times = new double[WarmUpFrames + MeasuredFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            crowd.Replenish();
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds + stage.TimeFrame();
        }

        return (times[..WarmUpFrames], times[WarmUpFrames..]);
    }

    private static double Percentile(double[] times, int percent) => times.Order().ElementAt((times.Length - 1) * percent / 100);

    private static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
