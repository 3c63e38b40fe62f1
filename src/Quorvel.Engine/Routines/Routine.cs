namespace Quorvel.Engine;

/// <summary>A piece of work spread over frames; started with <see cref="Actor.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Sixty steps of a sixtieth must count as a whole second, whatever the rounding.</summary>
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait = Wait.NextFrame;
    private long waitFrame;
    private double dueTime;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine for good. From inside, the code runs on to its next wait and ends there.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FrameClock clock, bool isEndOfFrame)
    {
        if (IsRunning && isEndOfFrame == (wait.Kind == Wait.WaitKind.EndOfFrame))
            Run(clock, isWaiting: true);
    }

    internal void Run(FrameClock clock, bool isWaiting)
    {
        try
        {
            if (!isWaiting || IsDue(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsDue(FrameClock clock) => wait.Kind switch
    {
        Wait.WaitKind.EndOfFrame => true,
        Wait.WaitKind.Condition => wait.Condition!(),
        Wait.WaitKind.GameSeconds => clock.Frame > waitFrame && clock.Now >= dueTime,
        Wait.WaitKind.RealSeconds => clock.Frame > waitFrame && clock.RealNow >= dueTime,
        _ => clock.Frame > waitFrame,
    };

    private void RunToNextWait(FrameClock clock)
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Steps is { } inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitFrame = clock.Frame;
                dueTime = (wait.Kind == Wait.WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Duration - TimeTolerance;
                return;
            }
        }

        Stop();
    }
}
