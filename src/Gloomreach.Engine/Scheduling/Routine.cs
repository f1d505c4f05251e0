namespace Gloomreach.Engine;

/// <summary>A sequence spread over time. It ends by itself, when stopped, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int dueFrame;
    private float dueTime;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    public void Stop() => IsRunning = false;

    /// <summary>Runs on to the next wait that is not already over, if the present one is.</summary>
    internal void Resume(Clock clock, Logbook log)
    {
        try
        {
            if (!IsRunning || !IsDue(clock))
            {
                return;
            }

            do
            {
                if (!steps.MoveNext())
                {
                    Stop();
                    return;
                }

                BeginWait(steps.Current, clock);
            }
            while (IsRunning && !WaitsForStep && IsDue(clock));
        }
        catch (Exception exception)
        {
            Stop();
            log.Write(exception, $"a routine of {owner}");
        }
    }

    private void BeginWait(Wait next, Clock clock)
    {
        wait = next;
        dueFrame = clock.FrameCount + (wait.Kind == WaitKind.Frames ? (int)wait.Amount : 1);
        dueTime = wait.Amount + (wait.Kind == WaitKind.RealSeconds ? clock.UnscaledNow : clock.Now);
    }

    private bool IsDue(Clock clock) => wait.Kind switch
    {
        WaitKind.Frames => clock.FrameCount >= dueFrame,
        WaitKind.Seconds => clock.FrameCount >= dueFrame && clock.Now >= dueTime,
        WaitKind.RealSeconds => clock.FrameCount >= dueFrame && clock.UnscaledNow >= dueTime,
        WaitKind.Condition => wait.Condition!(),
        _ => true,
    };
}
