/*
 * Takes records from the queue to the adapters. DeliverQueued empties the queue on the frame pass,
 * while DeliverNow sends a single record ahead of it; both go through LogEventActually, which
 * decides whether to send, counts, settles the accumulated count, normalizes the name and hands
 * the event on. Saving follows once per pass, not once per event.
 */
using System.Globalization;

namespace Strutnova.Kit;

public sealed partial class AnalyticsModule
{
    private const string AccumulatedCountKey = "accumulated_count";

    /// <summary>The record stays queued and marked; only the frame pass gives records back to the pool.</summary>
    internal void DeliverNow(EventParams record)
    {
        if (!record.isLoggedImmediately)
        {
            // Marked before sending, so the frame pass does not send the record again even if the
            // sending throws.
            record.isLoggedImmediately = true;
            LogEventActually(record);
            Save();
        }
    }

    private void DeliverQueued()
    {
        // Without this, Save would run on every idle frame.
        if (eventQueue.IsEmpty)
        {
            return;
        }

        while (eventQueue.TryDequeue(out var record))
        {
            if (!record.isLoggedImmediately)
            {
                if (Settings.immediatelyLoggedEvents.Contains(record.eventName))
                {
                    Logging.LogError(
                        $"This event '{record.eventName}' " +
                        "must be sent immediately by KivGDK.Analytics.LogEvent(eventName).LogImmediately()");
                }

                // An event that throws is contained here, so that the rest of the queue is still
                // delivered and the record still reaches the pool.
                GDKUtils.SafeInvoke(LogEventActually, record);
            }

            // From here on the record may be handed out for another event, so nobody may keep
            // using it.
            epPool.Return(record);
        }

        Save();
    }

    private void Save()
    {
        localData.SaveIfDirty();
        sessionStat?.Save();
    }

    private void LogEventActually(EventParams record)
    {
        if (!ShouldSend(record))
        {
            return;
        }

        // Counted before the accumulated count is settled, so that the number sent includes this
        // event. A refused event is not counted.
        localData.IncreaseCounter(record);
        if (record.accumulated || record.parameters.ContainsKey(AccumulatedCountKey))
        {
            SettleAccumulatedCount(record);
        }

        // Only this copy is normalized. The record keeps the name the game gave, which the quality
        // check and the log messages go by.
        var eventNameToSend = record.eventName;
        if (Settings.normalizeEventName)
        {
            NormalizeEventName(ref eventNameToSend, dryRun: false);
        }

        if (Settings.showAnalyticsLog)
        {
            Log.Info($"KivGDK [Analytics] Event <{eventNameToSend}> (in session: {record.totalCountWithinSession}, " +
                $"total: {record.totalCount})\n{JsonUtils.DictionaryToJson(record.parameters, format: true)}");
        }

        Settings.quality.CheckEventQuality(record.eventName, record.parameters);
        var reached = SendToAdapters(record, eventNameToSend);
        // The list is null only when there is no session statistic, and then this call is skipped.
        sessionStat?.Add(eventNameToSend, reached!, record.parameters);
        KivGDK.ForceQuit.OnLogEvent(eventNameToSend, record.parameters);
    }

    private bool ShouldSend(EventParams record)
    {
        if (record.IsFunnelEvent)
        {
            // For a funnel event the signature alone decides; neither the adapter override nor the
            // hook is asked.
            return localData.AddFunnelSignature(record.funnelSignature);
        }

        // The event carries its own list of adapters and that list is empty, so there is nobody to
        // send it to.
        if (record is { overrideConfig: true, allowAdapterIds.Count: 0 })
        {
            Logging.LogWarning($"Event <{record.eventName}> is skipped because no adapter is valid.");
            return false;
        }

        return logEventHook?.Invoke(record) ?? true;
    }

    /// <summary>Attaches the kit's count, or, where the game brought a count of its own, lets that one stand.</summary>
    private void SettleAccumulatedCount(EventParams record)
    {
        var kitCount = record.detail?.Count(record.withinSession) ?? 0;
        if (!record.parameters.TryGetValue(AccumulatedCountKey, out var given))
        {
            record.AddParam(AccumulatedCountKey, kitCount);
            return;
        }

        // The game may bring the count as a number or as text. What does not parse as a whole
        // number, such as "12.5", counts as 0.
        var gameCount = int.TryParse(ValueText.Of(given), CultureInfo.InvariantCulture, out var number) ? number : 0;
        if (gameCount == kitCount)
        {
            return;
        }

        Logging.LogWarning($"[Analytics] event <{record.eventName}> has difference in accumulated count. " +
            $"Original count: {gameCount}. KivGDK count: {kitCount}");
        // If the game says 12 and the kit 3, the parameter goes out as 12 either way; with this
        // setting the kit's total becomes 12 too. Session counts are never taken over.
        if (Settings.migrateAccumulatedCount && !record.withinSession && record.detail is { } detail)
        {
            Logging.Log($"[Analytics] Update event count of event <{record.eventName}> from {kitCount} to {gameCount}");
            localData.SetTotal(detail, gameCount);
        }
    }

    /// <summary>Returns the ids reached when statistics are kept. One adapter's failure is no reason to deny the others.</summary>
    private List<string>? SendToAdapters(EventParams record, string eventNameToSend)
    {
        List<string>? reached = sessionStat == null ? null : [];
        foreach (var adapter in listAdapters)
        {
            try
            {
                if (!record.IsForbiddenTo(adapter))
                {
                    adapter.LogEvent(eventNameToSend, record.parameters);
                    // Noted after LogEvent returns, so an adapter that throws is not listed as
                    // reached.
                    reached?.Add(adapter.adapterId);
                }
            }
            catch (Exception error)
            {
                Logging.LogError(error.ToString());
            }
        }

        return reached;
    }
}
