/*
 * Holds one event's lasting and one-time listeners, and calls them in that order when
 * GDKDispatcher raises the event. All share one parameter count, fixed at construction.
 */
namespace Strutnova.Kit;

/// <summary>The listeners of one event name.</summary>
internal sealed class EventEntry(string eventName, int parameterCount)
{
    public readonly int nParams = parameterCount;

    private readonly List<Delegate> callbacks = [];
    private readonly List<Delegate> callbackOnce = [];
    private bool _dispatching;

    public bool hasCallback => callbacks.Count > 0 || callbackOnce.Count > 0;

    public void Add(Delegate listener, bool once)
    {
        // Removing first keeps a listener in at most one list, so adding it again never doubles
        // its calls but can switch it between lasting and one-time.
        Remove(listener);
        (once ? callbackOnce : callbacks).Add(listener);
    }

    public void Remove(Delegate listener)
    {
        callbacks.Remove(listener);
        callbackOnce.Remove(listener);
    }

    public void Raise(object?[] data)
    {
        // The guard is per event: a listener may dispatch other events, but not the one it is
        // handling.
        if (_dispatching)
        {
            GDKUtils.ThrowExceptionInEditor($"Nested dispatching is not supported, eventName: <{eventName}>");
            return;
        }

        if (data.Length != nParams)
        {
            GDKUtils.ThrowExceptionInEditor(
                $"Dispatch <{eventName}> with incorrect number of params, expecting {nParams}, got {data.Length}!");
            return;
        }

        _dispatching = true;
        try
        {
            CallAll(callbacks, data);
            CallAll(callbackOnce, data);
            callbackOnce.Clear();
        }
        finally
        {
            // Reset even when a listener throws, or the event would be refused as nested from then
            // on.
            _dispatching = false;
        }
    }

    private static void CallAll(List<Delegate> listeners, object?[] data)
    {
        // The copy lets a listener add or remove listeners while the loop runs; a foreach over the
        // list itself would throw.
        foreach (var listener in listeners.ToArray())
        {
            listener.DynamicInvoke(data);
        }
    }
}
