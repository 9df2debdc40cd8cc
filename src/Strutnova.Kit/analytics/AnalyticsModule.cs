/*
 * Accepts events, queues them and looks after the module's life. Each LogEvent form fills a pooled
 * record through Prepare and puts it in the queue, from which the frame pass registered by
 * StartModule delivers. InitModule has to run before the first delivery, as it finds the adapters;
 * what is logged earlier waits in the queue. Counters and funnel signatures live in localData,
 * which answers the questions about past events and takes in migrated counts.
 */
using System.Collections.Concurrent;

namespace Strutnova.Kit;

/// <summary>The one road of analytics events: any thread logs, and once a frame the main thread delivers to the adapters.</summary>
public sealed partial class AnalyticsModule
{
    private const int MaxEventTypes = 500;

    internal readonly AnalyticsData localData = AnalyticsData.Load();

    private readonly ConcurrentQueue<EventParams> eventQueue = new();
    private readonly GDKPool<EventParams> epPool = new(1);
    /// <summary>
    /// Empty until InitModule has run; events delivered before that would be counted but reach no
    /// adapter.
    /// </summary>
    private List<AnalyticsAdapter> listAdapters = [];
    private SessionStat? sessionStat;
    private Func<EventParams, bool>? logEventHook;

    public bool enableAnalyticsLog
    {
        get => Settings.showAnalyticsLog;
        set => Settings.showAnalyticsLog = value;
    }

    public bool HasMigrated => localData.migrationLog.count > 0;

    private static AnalyticsConfig Settings => KivGDK.Config.analytics;

    /// <summary>
    /// The record is already queued when the caller gets it. On the main thread, parameters can
    /// still be added to it until the frame pass.
    /// </summary>
    public IEventParamsBuilder LogEvent(string eventName) => Enqueue(Prepare(eventName));

    public IEventParamsBuilder LogEvent(string eventName, Dictionary<string, object>? parameters) =>
        Enqueue(Prepare(eventName, parameters));

    public IEventParamsBuilder LogEvent(string eventName, params (string Key, object? Value)[]? parameters) =>
        Enqueue(Prepare(eventName, parameters));

    // Funnel events get their signature before they are queued: the main thread may deliver them the moment they are.
    public IEventParamsBuilder LogFunnelEvent(string eventName, string? signature = null) => EnqueueFunnel(Prepare(eventName), signature);

    public IEventParamsBuilder LogFunnelEvent(string eventName, Dictionary<string, object>? parameters, string? signature = null) =>
        EnqueueFunnel(Prepare(eventName, parameters), signature);

    public IEventParamsBuilder LogFunnelEvent(string eventName, string? signature, params (string Key, object? Value)[]? parameters) =>
        EnqueueFunnel(Prepare(eventName, parameters), signature);

    public void LogEventImmediately(string eventName) => Hurry(LogEvent(eventName));

    public void LogEventImmediately(string eventName, Dictionary<string, object>? parameters) => Hurry(LogEvent(eventName, parameters));

    public void LogEventImmediately(string eventName, params (string Key, object? Value)[]? parameters) =>
        Hurry(LogEvent(eventName, parameters));

    /// <summary>
    /// Ids without a matching adapter are passed over, and with no id given nothing changes. The
    /// same holds for OnlyBanEvents.
    /// </summary>
    public void OnlyAllowEvents(List<string> eventNames, params string[] adapterIDs) =>
        ForAdapters(adapterIDs, adapter => adapter.AlwaysSend = eventNames);

    public void OnlyBanEvents(List<string> eventNames, params string[] adapterIDs) =>
        ForAdapters(adapterIDs, adapter => adapter.NeverSend = eventNames);

    public void SetUserProperty(string key, string value)
    {
        // Properties do not go through the queue: they reach the adapters at once, and only those
        // known at the time of the call.
        foreach (var adapter in listAdapters)
        {
            GDKUtils.SafeInvoke(() => adapter.SetUserProperty(key, value));
        }
    }

    public void SetLogEventCondition(Func<EventParams, bool>? condition)
    {
        if (logEventHook != null)
        {
            Logging.LogWarning("LogEventCondition has already set! Please make sure to call it once.");
        }

        // A second call warns but still takes effect, replacing the first condition; null removes
        // it. Funnel events are sent without asking it.
        logEventHook = condition;
    }

    public int GetAccumulatedCount(string eventName, bool withinSession = false) =>
        localData.GetEventDetail(eventName, autoNew: false)?.Count(withinSession) ?? 0;

    /// <summary>
    /// Goes by the counters and not by the adapters, so an event that each adapter refused can
    /// count as sent.
    /// </summary>
    public bool HasSent(string? eventName) =>
        !string.IsNullOrWhiteSpace(eventName) && localData.GetEventDetail(eventName, autoNew: false) != null;

    public bool HasSentSignature(string signature) => localData.funnelSignatures.Contains(signature);

    /// <summary>Saves the counters, for builds that have switched automatic saving off.</summary>
    public void FlushEventDetails()
    {
        if (Settings.autoFlushEventDetail)
        {
            Logging.LogWarning("[Analytics] This function FlushEventDetails() is not supposed to be called manually!");
            return;
        }

        localData.Flush();
    }

    /// <summary>Takes over the funnels and counts that a game kept by itself before it had the kit.</summary>
    public void Migrate(IEnumerable<string>? lsFunnelEvents, IReadOnlyDictionary<string, int>? dicEventCounts)
    {
        // Read before NoteMigration below, which would otherwise make the first migration look
        // like a repeated one.
        var first = !HasMigrated;
        // Later calls are worth the work only when the game's numbers are to be checked against
        // the kit's.
        if (!first && !Settings.checkMigrationIntegrity)
        {
            return;
        }

        // Merge stands on the left of the || because it must run in every case; behind "first" it
        // would be skipped on the very first migration. A first run is always noted, a later one
        // only if the merge reports a deviation.
        if (localData.Merge(lsFunnelEvents, dicEventCounts, sum: first) != IntegrityFlag.Ok || first)
        {
            localData.NoteMigration();
        }
    }

    internal void InitModule()
    {
        // Null switches the statistics off: the delivery then neither gathers the adapters reached
        // nor saves a session.
        sessionStat = Settings.enableEventStat ? new SessionStat() : null;
        listAdapters = Adapter2.GetAllAdapter<AnalyticsAdapter>();
    }

    internal void StartModule()
    {
        // Until this call, events just gather in the queue.
        GDKUtils.OnFrameUpdate(DeliverQueued);

        // What was logged in the last frame would otherwise die with the process: a paused app may never be resumed.
        var hub = KivGDK.unityCallbacks;
        hub.AddCallback(hub.OnApplicationPause, DeliverWhenPaused);
        hub.AddCallback(hub.OnApplicationQuit, DeliverAndWait);
    }

    internal AnalyticsAdapter? FindAdapter(string id) => listAdapters.Find(adapter => adapter.adapterId == id);

    internal void Clear()
    {
        localData.Clear();
        sessionStat?.Clear();
        // Events still waiting are dropped as well, or the next frame pass would count them into
        // the cleared data.
        eventQueue.Clear();
    }

    private void DeliverWhenPaused(bool paused)
    {
        // The hub also reports the return from a pause, when there is nothing to rescue.
        if (paused)
        {
            DeliverAndWait();
        }
    }

    // The counters are written on a worker; a paused app may be killed before it is resumed, so their save is waited for.
    private void DeliverAndWait()
    {
        // Delivery comes first because it starts the save that is then waited for. With an empty
        // queue, the wait still covers saves begun in earlier frames.
        DeliverQueued();
        GDKFileUtils.WaitForLaterSaves();
    }

    // Off the main thread the next frame pass is as soon as an event can go.
    private static void Hurry(IEventParamsBuilder builder)
    {
        if (GDKUtils.isOnMainThread)
        {
            builder.LogImmediately();
        }
    }

    private void ForAdapters(string[] ids, Action<AnalyticsAdapter> change)
    {
        // FindAdapter gives null for an unknown id, and OfType drops the nulls.
        foreach (var adapter in ids.Select(FindAdapter).OfType<AnalyticsAdapter>())
        {
            change(adapter);
        }
    }

    private EventParams Prepare(string eventName)
    {
        // A dry run, so the developer is warned where the event is logged while the record keeps
        // the given name. The rewriting waits until delivery.
        NormalizeEventName(ref eventName, dryRun: true);
        // Names already counted pass without a warning: at 500 known types, a 501st is warned
        // about, but one of the 500 is not.
        if (localData.totalEventDetailCount >= MaxEventTypes && !HasSent(eventName))
        {
            Logging.LogWarning($" - You have reported 500 types of events. New event <{eventName}> will be ignored.");
        }

        return epPool.Get().SetEventName(eventName);
    }

    private EventParams Prepare(string eventName, Dictionary<string, object>? parameters)
    {
        var record = Prepare(eventName);
        if (parameters != null)
        {
            record.AddParam(parameters);
        }

        return record;
    }

    private EventParams Prepare(string eventName, (string Key, object? Value)[]? parameters)
    {
        var record = Prepare(eventName);
        if (parameters is { Length: > 0 })
        {
            record.AddParam(parameters);
        }

        return record;
    }

    private EventParams EnqueueFunnel(EventParams record, string? signature)
    {
        record.SetAsFunnel(signature);
        return Enqueue(record);
    }

    private EventParams Enqueue(EventParams record)
    {
        // A device id brought by the game stands. The kit's own is added before queueing, since
        // another thread may deliver the record right after.
        if (!record.parameters.ContainsKey(UserProfile.KIV_DEVICE_ID_KEY))
        {
            record.AddParam(UserProfile.KIV_DEVICE_ID_KEY, KivGDK.User.KivDeviceId);
        }

        eventQueue.Enqueue(record);
        return record;
    }
}
