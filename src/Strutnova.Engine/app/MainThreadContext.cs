using System.Collections.Concurrent;

namespace Strutnova.Engine;

/// <summary>Brings task continuations back to the thread that steps the application.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private const int NotRunning = -1;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    // What posted work posts in turn, kept apart so that a step that runs posted work more than once, as a headless step
    // waiting for the background does, still runs each generation of it once.
    private readonly List<(SendOrPostCallback Callback, object? State)> nextStep = [];
    private int runningOn = NotRunning;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (runningOn == Environment.CurrentManagedThreadId)
        {
            nextStep.Add((d, state));
        }
        else
        {
            posted.Enqueue((d, state));
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>Runs what has been posted so far. What that work posts waits until <see cref="EndPostedWork"/>.</summary>
    public void RunPosted()
    {
        var outer = runningOn;
        runningOn = Environment.CurrentManagedThreadId;
        try
        {
            // A thread that keeps posting cannot hold the frame: what comes after the count waits for the next call.
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            {
                try
                {
                    work.Callback(work.State);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
        finally
        {
            runningOn = outer;
        }
    }

    /// <summary>Lets what the posted work of this step has posted run in the next one.</summary>
    public void EndPostedWork()
    {
        foreach (var work in nextStep)
        {
            posted.Enqueue(work);
        }

        nextStep.Clear();
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
