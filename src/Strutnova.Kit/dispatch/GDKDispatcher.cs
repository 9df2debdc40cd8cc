namespace Strutnova.Kit;

/// <summary>The kit's bus of named events. Main thread only.</summary>
public sealed class GDKDispatcher
{
    private readonly Dictionary<string, EventEntry> _eventMap = [];

    /// <summary>The first listener of a name fixes how many parameters all of its listeners take.</summary>
    public void AddListener(string eventName, Delegate? listener, bool once = false)
    {
        if (listener == null)
        {
            Log.Warning("Dispatcher.Add() error: d == null");
            return;
        }

        var count = listener.GetType().GetMethod(nameof(Action.Invoke))!.GetParameters().Length;
        if (!_eventMap.TryGetValue(eventName, out var entry))
        {
            _eventMap[eventName] = entry = new EventEntry(eventName, count);
        }

        if (count != entry.nParams)
        {
            GDKUtils.ThrowExceptionInEditor($"AddListener for eventName <{eventName}> expect {entry.nParams} params but got {count}");
            return;
        }

        entry.Add(listener, once);
    }

    public void RemoveListener(string eventName, Delegate? listener)
    {
        if (listener == null)
        {
            Log.Warning("Dispatcher.Remove() error: d == null");
            return;
        }

        _eventMap.GetValueOrDefault(eventName)?.Remove(listener);
    }

    public void ClearListeners(string eventName) => _eventMap.Remove(eventName);

    public void ClearAndReset() => _eventMap.Clear();

    /// <summary>Calls the listeners with the payload. A listener's failure is logged and never reaches the caller.</summary>
    public void Dispatch(string? eventName, params object?[] data)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            GDKUtils.ThrowExceptionInEditor($"Invalid eventName: <{eventName}> (should not be null or empty)");
            return;
        }

        if (_eventMap.TryGetValue(eventName, out var entry) && entry.hasCallback)
        {
            GDKUtils.SafeInvoke(entry.Raise, data);
        }
    }
}
