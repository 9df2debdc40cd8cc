using System.Diagnostics;

namespace Strutnova.Engine;

/// <summary>Work off the main thread that the launch knows about, so that a headless run can wait for it.</summary>
public static class Background
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);
    private static readonly PerLaunch<List<Task>> pending = new(() => []);

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        if (App.CurrentOrNull is { Options.AwaitBackgroundWork: true })
        {
            var tasks = pending.Value;
            lock (tasks)
            {
                tasks.Add(task);
            }
        }

        return task;
    }

    internal static void WaitForAll(MainThreadContext mainThread)
    {
        var started = Stopwatch.GetTimestamp();
        while (TakeOne() is { } task)
        {
            // The work may itself be waiting for a turn on the main thread.
            while (!task.IsCompleted && Stopwatch.GetElapsedTime(started) < LongestWait)
            {
                mainThread.RunPosted();
                Task.WaitAny([task], millisecondsTimeout: 2);
            }
        }
    }

    private static Task? TakeOne()
    {
        var tasks = pending.Value;
        lock (tasks)
        {
            if (tasks.Count == 0)
            {
                return null;
            }

            var task = tasks[0];
            tasks.RemoveAt(0);
            return task;
        }
    }
}
