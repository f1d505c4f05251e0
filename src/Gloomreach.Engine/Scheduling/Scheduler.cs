/*
 * Add queues a new component for StartPending, which lists it under the phases its type overrides
 * and starts it; one that has started before is listed directly. Dispatch then calls a phase's
 * list in order and compacts it on the way. Routines sit in two lists, by whether they wait for a
 * step or not, and are filed again after each resumption.
 */
namespace Gloomreach.Engine;

/// <summary>Calls components and resumes routines, from flat lists that hold only those with work to do.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Entry>[] entriesByPhase = [[], [], []];
    private readonly Queue<Entry> pendingStarts = new();
    private readonly List<Routine> frameRoutines = [];
    private readonly List<Routine> stepRoutines = [];

    /// <summary>Takes on a component that has begun to run. It drops out by itself when it stops running.</summary>
    public void Add(Component component)
    {
        var entry = new Entry(component, component.RunVersion);
        if (component.HasStarted)
        {
            List(entry);
        }
        else
        {
            pendingStarts.Enqueue(entry);
        }
    }

    public void StartPending()
    {
        while (pendingStarts.TryDequeue(out var entry))
        {
            if (entry.IsLive)
            {
                List(entry);
                entry.Component.Start();
            }
        }
    }

    public void Dispatch(Phase phase)
    {
        var entries = entriesByPhase[(int)phase];
        // Entries added by the callbacks lie beyond this count and wait for the next dispatch.
        // With five entries, two of them stale, and one added, three are kept, two removed, and
        // the new one moves from slot 5 to 3.
        var count = entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.IsLive && (entry.Component.IdlePhases & (1 << (int)phase)) == 0)
            {
                entries[kept++] = entry;
                entry.Component.Run(phase);
            }
        }

        entries.RemoveRange(kept, count - kept);
    }

    public void Run(Routine routine)
    {
        routine.Resume(clock);
        if (routine.IsRunning)
        {
            (routine.WaitsForStep ? stepRoutines : frameRoutines).Add(routine);
        }
    }

    public void ResumeFrameRoutines() => Resume(frameRoutines);

    public void ResumeStepRoutines() => Resume(stepRoutines);

    private void List(Entry entry)
    {
        foreach (var phase in Callbacks.Of(entry.Component).Phases)
        {
            entriesByPhase[(int)phase].Add(entry);
        }
    }

    private void Resume(List<Routine> routines)
    {
        // Run appends each routine that goes on, so the old entries can be cut from the front
        // afterwards, and routines started meanwhile remain.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            Run(routines[i]);
        }

        routines.RemoveRange(0, count);
    }

    /// <summary>
    /// Goes stale as soon as the component's RunVersion moves on, so nobody has to search the lists
    /// to remove it.
    /// </summary>
    private readonly record struct Entry(Component Component, int RunVersion)
    {
        public bool IsLive => Component.RunVersion == RunVersion;
    }
}
