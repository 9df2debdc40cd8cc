namespace Strutnova.Kit;

/// <summary>One logged event on its way to the adapters. Records are pooled and keep their map between uses.</summary>
public sealed class EventParams : IEventParamsBuilder, IPoolItem
{
    // Nothing is ever removed from the map, which is what keeps it in insertion order.
    public readonly Dictionary<string, object> parameters = [];

    public string eventName = "";
    public string funnelSignature = "";
    public bool accumulated;
    public bool withinSession;
    public bool doNotIncreaseCounter;
    public bool isLoggedImmediately;

    /// <summary>Route by this record's own sets in place of the adapters' lists.</summary>
    public bool overrideConfig;
    public HashSet<string>? ignoreAdapterIds;
    public HashSet<string>? allowAdapterIds;

    private EventDetail? cachedDetail;

    public EventDetail? detail => cachedDetail ??= KivGDK.Analytics.localData.GetEventDetail(eventName, autoNew: true);

    public int totalCount => detail?.totalCount ?? 0;

    public int totalCountWithinSession => detail?.countInSession ?? 0;

    public bool IsFunnelEvent => funnelSignature.Length > 0;

    public EventParams SetEventName(string name)
    {
        eventName = name;
        cachedDetail = null;
        return this;
    }

    public void Reset()
    {
        SetEventName("");
        parameters.Clear();
        funnelSignature = "";
        accumulated = withinSession = doNotIncreaseCounter = isLoggedImmediately = overrideConfig = false;
        ignoreAdapterIds = allowAdapterIds = null;
    }

    internal bool IsForbiddenTo(AnalyticsAdapter adapter)
    {
        if (!overrideConfig)
        {
            return adapter.IsForbidden(eventName);
        }

        if (ignoreAdapterIds is { Count: > 0 })
        {
            return ignoreAdapterIds.Contains(adapter.adapterId);
        }

        if (allowAdapterIds is { Count: > 0 })
        {
            return !allowAdapterIds.Contains(adapter.adapterId);
        }

        Log.Warning("[KivGDK] Should never be here: overrideConfig == true but no id in listAdapterIds!");
        return false;
    }
}
