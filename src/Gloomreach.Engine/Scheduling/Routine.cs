/*
 * Drives an iterator of waits. Each Resume moves it on for as long as its present wait is over,
 * and BeginWait turns a yielded wait into the frame and time at which it ends. The end of the
 * steps, an exception and Stop all clear IsRunning, after which the iterator is disposed.
 */
namespace Gloomreach.Engine;

/// <summary>A sequence spread over time. It ends by itself, when stopped, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The default value is a wait of kind Frames, due at frame 0, so the first Resume starts the
    /// steps at once.
    /// </summary>
    private Wait wait;
    private int dueFrame;
    private float dueTime;
    private bool isResuming;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    /// <summary>Ends the routine where it waits. Its pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed while its own code runs. When a routine stops itself,
        // Resume unwinds it afterwards.
        if (!isResuming)
        {
            Unwind();
        }
    }

    /// <summary>Runs on to the next wait that is not already over, if the present one is.</summary>
    internal void Resume(Clock clock)
    {
        if (!IsRunning)
        {
            return;
        }

        isResuming = true;
        try
        {
            Advance(clock);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Report(exception);
        }

        isResuming = false;
        if (!IsRunning)
        {
            Unwind();
        }
    }

    private void Advance(Clock clock)
    {
        // A step wait counts as due on entry, because Resume itself marks the end of the step, but
        // one begun inside the loop must end it.
        for (bool isDue = IsDue(clock); isDue; isDue = IsRunning && !WaitsForStep && IsDue(clock))
        {
            if (!steps.MoveNext())
            {
                IsRunning = false;
                return;
            }

            BeginWait(steps.Current, clock);
        }
    }

    private void Unwind()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Report(Exception exception) => Log.Exception(exception, $"a routine of {owner}");

    private void BeginWait(Wait next, Clock clock)
    {
        wait = next;
        // At frame 100, Frames(3) is due at 103 and Frames(0) at once, while a wait in seconds
        // lasts until 101 at least.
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
