namespace Strutnova.Game.Features;

/// <summary>Brings the cloud SDK's answers back from its threads.</summary>
internal static class CloudTasks
{
    /// <summary>Runs <paramref name="then"/> in the step after the task has ended, however it ended.</summary>
    public static void ThenOnMainThread<TTask>(this TTask task, Action<TTask> then)
        where TTask : Task
    {
        var app = App.Current;
        task.ContinueWith(
            _ => app.Post(() => then(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
