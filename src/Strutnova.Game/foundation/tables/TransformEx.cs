namespace Strutnova.Game.Foundation;

/// <summary>A time-out for tasks, and a search of an object's descendants.</summary>
public static class TransformEx
{
    /// <summary>The task's result, or the default of its type once the time is up. The task itself runs on either way.</summary>
    public static async Task<T?> SetTimeOut<T>(this Task<T> task, float timeoutSec)
    {
        using var timer = new CancellationTokenSource();
        await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(timeoutSec), App.Current.Options.Time, timer.Token));
        timer.Cancel();
        return task.IsCompleted ? await task : default;
    }

    /// <summary>The first descendant that satisfies the query, depth first.</summary>
    public static Transform? FirstChildOrDefault(this Transform parent, Func<Transform, bool> query) =>
        parent.Children.Select(child => query(child) ? child : child.FirstChildOrDefault(query)).FirstOrDefault(found => found != null);
}
