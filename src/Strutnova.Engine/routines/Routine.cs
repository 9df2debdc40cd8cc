namespace Strutnova.Engine;

/// <summary>A running routine. It ends when its steps do, when it is stopped, or when its object is deactivated.</summary>
public sealed class Routine : IWait
{
    // Float durations are not exact multiples of a step; without this a wait of one second could take 61 steps.
    private const double Tolerance = 1e-5;

    private readonly ClockState clock;

    // The innermost steps apart from those that wait for them, since most routines never nest and many are started in mid-song.
    private IEnumerator? innermost;
    private Stack<IEnumerator>? outer;
    private object? awaited;
    private double deadline;
    private int yieldedInFrame;

    internal Routine(Behaviour host, IEnumerator steps, ClockState clock)
    {
        Host = host;
        this.clock = clock;
        innermost = steps;
        host.RoutineCount++;
    }

    public bool IsDone { get; private set; }

    internal Behaviour Host { get; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Host.RoutineCount--;
        }
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (endOfFrame ? awaited == Wait.EndOfFrame : awaited != Wait.EndOfFrame && yieldedInFrame != clock.FrameCount)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private bool IsWaitOver() => awaited switch
    {
        Wait.Timed timed => Now(timed) >= deadline - Tolerance,
        IWait wait => wait.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private double Now(Wait.Timed timed) => timed.IsScaled ? clock.Time : clock.RealTime;

    private void RunToNextWait()
    {
        while (!IsDone && innermost is { } steps)
        {
            if (!steps.MoveNext())
            {
                innermost = outer is { Count: > 0 } ? outer.Pop() : null;
            }
            else if (steps.Current is IEnumerator nested)
            {
                (outer ??= new()).Push(steps);
                innermost = nested;
            }
            else if (BeginWait(steps.Current))
            {
                return;
            }
        }

        Stop();
    }

    private bool BeginWait(object? yielded)
    {
        awaited = yielded;
        yieldedInFrame = clock.FrameCount;
        if (yielded is Wait.Timed timed)
        {
            deadline = Now(timed) + timed.Seconds;
        }

        return yielded is not (IWait or Task) || !IsWaitOver();
    }
}
