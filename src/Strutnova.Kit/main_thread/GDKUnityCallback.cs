namespace Strutnova.Kit;

/// <summary>Hands the engine's frame, pause, focus and quit notifications to whoever subscribed, from any thread.</summary>
public sealed class GDKUnityCallback
{
    public readonly CallbackList<Action> OnFrameUpdate = new();
    public readonly CallbackList<Action> DoOnceNextFrame = new();
    public readonly CallbackList<Action<bool>> OnApplicationPause = new();
    public readonly CallbackList<Action<bool>> OnApplicationFocus = new();
    public readonly CallbackList<Action> OnApplicationQuit = new();

    private readonly Lock _locker = new();

    /// <summary>Puts the operation at the end of the list, where it stands once however often it is added.</summary>
    public void AddCallback<T>(CallbackList<T> list, T? operation)
        where T : Delegate
    {
        if (operation == null)
        {
            return;
        }

        lock (_locker)
        {
            list.items = [.. Without(list.items, operation), operation];
        }
    }

    public void RemoveCallback<T>(CallbackList<T> list, T? operation)
        where T : Delegate
    {
        if (operation == null)
        {
            return;
        }

        lock (_locker)
        {
            list.items = [.. Without(list.items, operation)];
        }
    }

    /// <summary>Each operation is guarded by itself: a failure must not cost the others their turn.</summary>
    public void Invoke(CallbackList<Action> list)
    {
        var taken = list.items;
        if (taken.Length > 0 && list == DoOnceNextFrame)
        {
            lock (_locker)
            {
                taken = list.items;
                list.items = [];
            }
        }

        foreach (var operation in taken)
        {
            GDKUtils.SafeInvoke(operation);
        }
    }

    public void Invoke(CallbackList<Action<bool>> list, bool flag)
    {
        foreach (var operation in list.items)
        {
            GDKUtils.SafeInvoke(operation, flag);
        }
    }

    public void AddObserver(object? observer) => ForEachList(observer, AddCallback, AddCallback);

    public void RemoveObserver(object? observer) => ForEachList(observer, RemoveCallback, RemoveCallback);

    private void ForEachList(
        object? observer, Action<CallbackList<Action>, Action> plain, Action<CallbackList<Action<bool>>, Action<bool>> flagged)
    {
        if (observer is IOnFrameUpdate frame)
        {
            plain(OnFrameUpdate, frame.OnFrameUpdate);
        }

        if (observer is IOnApplicationPause pause)
        {
            flagged(OnApplicationPause, pause.OnApplicationPause);
        }

        if (observer is IOnApplicationFocus focus)
        {
            flagged(OnApplicationFocus, focus.OnApplicationFocus);
        }

        if (observer is IOnApplicationQuit quit)
        {
            plain(OnApplicationQuit, quit.OnApplicationQuit);
        }
    }

    private static IEnumerable<T> Without<T>(T[] items, T operation)
        where T : Delegate => items.Where(item => !item.Equals(operation));
}
