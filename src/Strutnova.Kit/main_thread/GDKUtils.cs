namespace Strutnova.Kit;

/// <summary>The kit's way onto the main thread, and calls that let no failure escape.</summary>
public static partial class GDKUtils
{
    /// <summary>False on every thread until the facade has woken, so early work waits for its first frame.</summary>
    public static bool isOnMainThread => Environment.CurrentManagedThreadId == KivGDK.mainThreadId;

    private static GDKUnityCallback Hub => KivGDK.unityCallbacks;

    public static void DoOnMainThread(Action? action)
    {
        if (isOnMainThread)
        {
            SafeInvoke(action);
        }
        else
        {
            DoOnceNextFrame(action);
        }
    }

    public static void DoOnceNextFrame(Action? action) => Hub.AddCallback(Hub.DoOnceNextFrame, action);

    public static void OnFrameUpdate(Action? action) => Hub.AddCallback(Hub.OnFrameUpdate, action);

    public static void AddUnityCallbacks(object? observer) => Hub.AddObserver(observer);

    public static void RemoveUnityCallbacks(object? observer) => Hub.RemoveObserver(observer);

    /// <summary>Calls the action after so much real time; even a delay of zero waits a frame.</summary>
    public static void DelayCall(float seconds, Action action) => DoOnMainThread(() => KivGDK.Run(CallLater(seconds, action)));

    /// <summary>Waits until the check holds or the time is up. The caller repeats its check to learn which it was.</summary>
    public static IEnumerator Timeout(float timeoutInSecs, Func<bool> completeCheckFunc)
    {
        var start = Clock.RealTime;
        while (!completeCheckFunc())
        {
            yield return null;
            if (Clock.RealTime - start > timeoutInSecs)
            {
                yield break;
            }
        }
    }

    public static GDKRoutine StartCoroutine(IEnumerator routine)
    {
        var guarded = new GDKRoutine(routine);
        DoOnMainThread(guarded.StartRoutine);
        return guarded;
    }

    public static void StopCoroutine(GDKRoutine? gdkRoutine) => DoOnMainThread(() => gdkRoutine?.StopRoutine());

    public static void SafeInvoke(Action? action) => SafeInvoke(static call => call?.Invoke(), action);

    public static void SafeInvoke<T>(Action<T>? action, T value)
    {
        try
        {
            action?.Invoke(value);
        }
        catch (Exception error)
        {
            Logging.LogError(error.ToString());
        }
    }

    /// <summary>Reports a misuse of the kit. Only authoring tools would stop for one; a player gets a warning.</summary>
    public static void ThrowExceptionInEditor(string message) => Logging.LogWarning(message);

    public static void ThrowIf(bool condition, string message)
    {
        if (condition)
        {
            throw new GDKException(message);
        }
    }

    private static IEnumerator CallLater(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
