using System.Reflection;
using System.Runtime.CompilerServices;
using Gloomreach.Content;
using Gloomreach.Inventory;

namespace Gloomreach.Desktop;

/// <summary>
/// Has the game's code compiled on other threads while it starts. The runtime would do so at each method's first call, which
/// for much of it is in the middle of a fight.
/// </summary>
public static class WarmUp
{
    private const int DryRunFrames = 60;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        Task.Factory.StartNew(CompileEverything, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(DryRun, TaskCreationOptions.LongRunning);
    }

    private static void CompileEverything()
    {
        Type[] landmarks = [typeof(Application), typeof(WarmUp), typeof(GameManager), typeof(Boot), typeof(Jitter2.World)];
        IEnumerable<MethodBase> methods = landmarks.SelectMany(landmark => landmark.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        Parallel.ForEach(methods, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount / 4 + 1 }, method =>
        {
            // A virtual method that was never called has no entry point to prepare until somebody asks for it.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        });
    }

    /// <summary>
    /// Generic code is compiled only by running it, so an unseen game with a save of its own opens the first lesson, and stores
    /// an item and reads it back, as the first item found in a run does.
    /// </summary>
    private static void DryRun()
    {
        using var game = new Application();
        Boot.Start(game);
        for (int frame = 0; frame < DryRunFrames; frame++)
        {
            game.RunFrame(Time.Step);
        }

        PlayerDataKeeper.inventory = new PlayerInventory { items = [new()] };
        _ = PlayerDataKeeper.inventory;
    }
}
