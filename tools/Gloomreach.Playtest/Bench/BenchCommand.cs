/*
 * Times the real game, either undrawn or drawn in a hidden window, and writes the results to the
 * console. Run picks one of the two sets; each measurement builds its own Stage, brings it to the
 * wanted state, lets it warm up where steady figures matter, and then collects frame times or
 * allocated bytes. Percentile reduces a list of frame times to one number and Report prints it.
 * The drawn measurements share one renderer and run in a fixed order, because the first and the
 * last depend on what the process has done before.
 */
using System.Diagnostics;
using Gloomreach.Content.Layouts;
using Gloomreach.Desktop;
using Gloomreach.Desktop.Rendering;
using Gloomreach.Desktop.Windowing;
using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Playtest.Bench;

/// <summary><c>bench [--draw]</c>: prints the figures that the README quotes, one "name value" line each.</summary>
public static class BenchCommand
{
    private const int FullBag = 500;
    private const int LongLog = 10_000;
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 400;

    /// <summary>Undrawn frames pass so fast that it takes more of them for the runtime to finish optimising the code.</summary>
    private const int UndrawnFrameFactor = 5;

    /// <summary>A whole level is played at this rate, which shortens the wait and gives each frame more to do.</summary>
    private const int LevelFrameRate = 20;

    /// <summary>
    /// Largest by floor area: the sum of width times depth over the rooms, with height left out.
    /// </summary>
    private static LayoutPlan LargestLayout =>
        LayoutCatalogue.All.MaxBy(layout => layout.Rooms.Sum(room => room.Shape.Size.X * room.Shape.Size.Z))!;

    /// <summary>
    /// Unknown arguments are rejected before anything is measured, so a mistyped option does not
    /// cost a long run of the wrong set.
    /// </summary>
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
            // Loading also starts the run in which the idle bytes are then counted, so the order
            // matters.
            Report("load_ms", stage.Load());
            Report("idle_bytes_per_frame", CountIdleBytes(stage));
        }

        // At the rate of the physics, every frame holds exactly one step.
        var arena = TimeFight(Arenas.Meadow, renderer: null, monsters: 50, shots: 300, 1 / Time.Step);
        Report("arena_sim_ms_p50", Percentile(arena, 50));
        Report("arena_sim_ms_p99", Percentile(arena, 99));
        // Four times the monsters and the shots of the arena above at the same step, so the two
        // medians show how the cost grows with the crowd.
        var fourfold = TimeFight(Arenas.Meadow, renderer: null, monsters: 200, shots: 1200, 1 / Time.Step);
        Report("arena_x4_sim_ms_p50", Percentile(fourfold, 50));
    }

    private static void MeasureDrawing()
    {
        WarmUp.Start();
        using var window = GameWindow.OpenHidden();
        using var renderer = new FrameRenderer();

        // First, while this process has yet to build or show anything of a level.
        MeasureWholeLevel(renderer);
        MeasureBagAndIdling(renderer);
        MeasureLongLog(renderer);
        Report("fight_frame_ms_p50", Percentile(TimeFight(LargestLayout, renderer, monsters: 6, shots: 0), 50));
        Report("arena_frame_ms_p50", Percentile(TimeFight(Arenas.Meadow, renderer, monsters: 50, shots: 300), 50));
        // Read last, since the peak covers the life of the process and so takes in all the drawn
        // measurements. Megabytes here are millions of bytes.
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static void MeasureWholeLevel(FrameRenderer renderer)
    {
        using var stage = new Stage(LargestLayout, renderer, LevelFrameRate);
        Report("drawn_load_ms", stage.Load());
        // The scripted player's own thinking between frames is not in these times, only the frames
        // that it causes to run.
        var level = stage.Time(() => stage.PlayUntil(() => GameStatusKeeper.SessionIsFinished));
        Report("level_frame_ms_p50", Percentile(level, 50));
        Report("level_frame_ms_p99", Percentile(level, 99));
        Report("level_frame_ms_max", level.Max());
    }

    private static void MeasureBagAndIdling(FrameRenderer renderer)
    {
        using var stage = new Stage(LargestLayout, renderer);
        // The bag is timed first because a new stage stands in the main menu, where the inventory
        // tab is; Load then leaves the menu for a run.
        Report("bag_scroll_frame_ms_p99", Percentile(TimeFullBag(stage), 99));
        stage.Load();
        Report("drawn_idle_bytes_per_frame", CountIdleBytes(stage));
    }

    /// <summary>A tester's console that has caught a long session's log, scrolled through while open and left running shut.</summary>
    private static void MeasureLongLog(FrameRenderer renderer)
    {
        using var stage = new Stage(LargestLayout, renderer, withConsole: true);
        // Logged once the stage exists, so that its console is there to catch the lines.
        for (var line = 0; line < LongLog; line++)
        {
            Log.Info($"Logged line {line}");
        }

        stage.Host.Tap("Console/Open");
        // The pointer must rest on the log for the scrolling below to reach it.
        Input.Feed.MoveTo(GameHost.CenterOf(stage.Host.Widget("Log/Well")));
        stage.Host.Frames(WarmUpFrames);
        // Half the frames scroll one way and half scroll back, which keeps the list moving over
        // the same stretch.
        var open = stage.Time(() =>
        {
            stage.Repeat(MeasuredFrames / 2, () => Input.Feed.Scroll(0.3f));
            stage.Repeat(MeasuredFrames / 2, () => Input.Feed.Scroll(-0.3f));
        });
        Report("console_log_open_frame_ms_p99", Percentile(open, 99));
        stage.Host.Tap("Header/Close");
        stage.Host.Frames(WarmUpFrames);
        var shut = stage.Time(() => stage.Host.Frames(MeasuredFrames));
        Report("console_log_shut_frame_ms_p99", Percentile(shut, 99));
    }

    /// <summary>
    /// Average bytes allocated per frame with no input given. The counter covers the calling thread
    /// only, so work that a frame hands to other threads is left out. The warm-up keeps one-off
    /// allocations of the first frames from being averaged in.
    /// </summary>
    private static double CountIdleBytes(Stage stage)
    {
        stage.Host.Frames(WarmUpFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Host.Frames(MeasuredFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
    }

    private static List<double> TimeFullBag(Stage stage)
    {
        PlayerInventory before = PlayerDataKeeper.inventory;
        // The assortment is repeated more often than needed and cut at 500 items, so its own size
        // does not matter as long as it is not empty.
        PlayerDataKeeper.inventory = new PlayerInventory
        {
            items = [.. Enumerable.Repeat(MenuTour.Assortment(), FullBag).SelectMany(items => items).Take(FullBag)],
        };
        stage.Host.Frames(2);
        stage.Host.Tap("InventoryTab");
        Input.Feed.MoveTo(GameHost.CenterOf(stage.Host.Widget("Bag")));
        stage.Host.Seconds(0.5f);
        var times = stage.Time(() =>
        {
            stage.Repeat(MeasuredFrames / 2, () => Input.Feed.Scroll(-0.3f));
            stage.Repeat(MeasuredFrames / 2, () => Input.Feed.Scroll(0.3f));
        });
        stage.Host.Tap("StartTab");
        // The same stage goes on to load a run, which must start with the player's former
        // inventory and not the 500 items.
        PlayerDataKeeper.inventory = before;
        return times;
    }

    private static List<double> TimeFight(
        LayoutPlan layout, FrameRenderer? renderer, int monsters, int shots, float framesPerSecond = 60)
    {
        using var stage = new Stage(layout, renderer, framesPerSecond);
        stage.Load();
        stage.SkipToFight();
        var crowd = new Crowd(monsters, shots);
        // Undrawn, this makes 1,000 warm-up frames and 2,000 measured ones; drawn, 200 and 400.
        // Replenish runs in both phases, so its cost is part of each measured frame.
        var factor = renderer is null ? UndrawnFrameFactor : 1;
        stage.Repeat(WarmUpFrames * factor, crowd.Replenish);
        return stage.Time(() => stage.Repeat(MeasuredFrames * factor, crowd.Replenish));
    }

    /// <summary>
    /// Takes an actual sample without interpolating, and the integer division rounds its index
    /// down: of 400 times, the 99th percentile is index 399 * 99 / 100 = 395, the fifth highest. An
    /// empty list throws.
    /// </summary>
    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);

    private static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
