/*
 * Takes actions from any thread into a concurrent queue, which OnFrame empties on the main loop.
 */
using System.Collections.Concurrent;

namespace Strutnova.Game.Framework;

/// <summary>Runs actions queued from any thread in the next frame.</summary>
public sealed class DoOnMainThread : SingletonMono<DoOnMainThread>
{
    private static readonly PerLaunch<ConcurrentQueue<Action>> tasks = new(() => new ConcurrentQueue<Action>());

    public static void QueueOnMainThread(Action task) => tasks.Value.Enqueue(task);

    protected override void OnFrame() => HandleTasks();

    private static void HandleTasks()
    {
        // Runs until the queue is empty, so a task queued by another task still runs in this
        // frame, and one that requeues itself each time would never let the frame end.
        while (tasks.Value.TryDequeue(out var task))
        {
            task();
        }
    }
}
