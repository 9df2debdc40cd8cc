namespace Strutnova.Game.Run;

/// <summary>Runners are set up again for every run, and must end up subscribed once.</summary>
public static class Subscriptions
{
    public static void Listen<T>(ref T? callbacks, T handler)
        where T : Delegate => callbacks = (T)Delegate.Combine(Delegate.Remove(callbacks, handler), handler);
}
