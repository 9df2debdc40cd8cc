namespace Strutnova.Kit;

/// <summary>
/// Writes that run on a worker one after another, in the order they were asked for, so that the last one asked for is the one
/// the disk keeps. The launch waits for them when it ends.
/// </summary>
internal sealed class LaterWrites : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Add(Action write)
    {
        lock (gate)
        {
            last = Background.Track(last.ContinueWith(_ => Guarded(write), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default));
        }
    }

    /// <summary>Returns once every write asked for so far is on the disk, or has failed, or after a few seconds.</summary>
    public void Wait()
    {
        Task pending;
        lock (gate)
        {
            pending = last;
        }

        pending.Wait(LongestWait);
    }

    public void Dispose() => Wait();

    private static void Guarded(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error)
        {
            Logging.LogError($"[KivGDK] A file could not be saved: {error}");
        }
    }
}
