/*
 * Counts deliveries by event name and remembers sent funnel signatures, storing both as JSON. The
 * eventDetails list is what gets stored, and cachedEventDetails indexes the same objects by name,
 * so a count changed through one shows in the other. Load reads the file and then builds the
 * index, which lookups depend on. Changes set isDirty, and Flush writes a snapshot only when it is
 * set; SaveIfDirty adds the condition that automatic flushing is configured.
 */
using System.Collections.Concurrent;

namespace Strutnova.Kit;

/// <summary>The event counters and funnel signatures that outlive a launch.</summary>
public sealed class AnalyticsData : IJsonFile
{
    public List<string> funnelSignatures = [];
    public MigrationLog migrationLog = new();
    public List<EventDetail> eventDetails = [];

    // Other threads consult the index while they prepare an event.
    private readonly ConcurrentDictionary<string, EventDetail> cachedEventDetails = new();
    private bool isDirty;

    public int totalEventDetailCount => eventDetails.Count;

    public static AnalyticsData Load()
    {
        var data = new AnalyticsData().LoadJsonFromFile();
        data.BuildCache();
        return data;
    }

    public void BuildCache()
    {
        if (!cachedEventDetails.IsEmpty)
        {
            Logging.LogWarning("BuildCache should be called once!");
            cachedEventDetails.Clear();
        }

        foreach (var detail in eventDetails)
        {
            // Lookups find the first entry of a name; a later one stays in the list only.
            if (!cachedEventDetails.TryAdd(detail.eventName, detail))
            {
                Logging.LogWarning($"Duplicated eventName <{detail.eventName}> entry found in AnalyticData!");
            }
        }
    }

    /// <summary>
    /// Gives null for an empty name, or for an unknown one when autoNew is false. Otherwise an
    /// unknown name gets a new entry with its counts at zero.
    /// </summary>
    public EventDetail? GetEventDetail(string? eventName, bool autoNew)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            return null;
        }

        if (!cachedEventDetails.TryGetValue(eventName, out var detail) && autoNew)
        {
            AddEventDetail(detail = new EventDetail { eventName = eventName });
        }

        return detail;
    }

    public void AddEventDetail(EventDetail detail)
    {
        // The index takes the name first, so a name already indexed is not listed a second time.
        if (!cachedEventDetails.TryAdd(detail.eventName, detail))
        {
            Log.Info($"EventName <{detail.eventName}> existed!");
            return;
        }

        eventDetails.Add(detail);
        isDirty = true;
    }

    /// <summary>False when the signature has been sent before.</summary>
    public bool AddFunnelSignature(string signature)
    {
        if (funnelSignatures.Contains(signature))
        {
            return false;
        }

        funnelSignatures.Add(signature);
        isDirty = true;
        return true;
    }

    /// <summary>
    /// Returns the counts after any increase: a first delivery this launch with a stored total of 7
    /// gives (1, 8). With doNotIncreaseCounter they come back as they stand, and an event without a
    /// name gives (0, 0).
    /// </summary>
    public (int InSession, int Total) IncreaseCounter(EventParams eventParams)
    {
        if (eventParams.detail is { } detail && !eventParams.doNotIncreaseCounter)
        {
            detail.countInSession++;
            SetTotal(detail, detail.totalCount + 1);
        }

        return (eventParams.totalCountWithinSession, eventParams.totalCount);
    }

    public void SaveIfDirty()
    {
        if (KivGDK.Config.analytics.autoFlushEventDetail)
        {
            Flush();
        }
    }

    internal void Flush()
    {
        if (isDirty)
        {
            // Cleared before the copy is taken, so a later change marks the data again for the
            // next save.
            isDirty = false;

            // Counters are saved after every delivery, in mid-run: the frame only pays for a copy of them.
            GDKFileUtils.SaveJsonToFileLater(Snapshot());
        }
    }

    /// <summary>What is stored of the counters as they stand, in a record of its own that later changes do not reach.</summary>
    internal AnalyticsData Snapshot() => new()
    {
        funnelSignatures = [.. funnelSignatures],
        migrationLog = new MigrationLog
        {
            deviceId = migrationLog.deviceId,
            appVersion = migrationLog.appVersion,
            kivGDKVersion = migrationLog.kivGDKVersion,
            count = migrationLog.count,
        },
        eventDetails = eventDetails.ConvertAll(detail => new EventDetail { eventName = detail.eventName, totalCount = detail.totalCount }),
    };

    internal void SetTotal(EventDetail detail, int total)
    {
        detail.totalCount = total;
        isDirty = true;
    }

    /// <summary>
    /// Takes in outside signatures and counts, and returns every kind of difference found, combined
    /// as flags. For a known event with total 5 and an incoming 3, the flag is DifferentCount; the
    /// total becomes 8 with sum and stays 5 without.
    /// </summary>
    internal IntegrityFlag Merge(IEnumerable<string>? signatures, IEnumerable<KeyValuePair<string, int>>? counts, bool sum)
    {
        var found = IntegrityFlag.Ok;
        foreach (var signature in signatures ?? [])
        {
            found |= AddFunnelSignature(signature) ? IntegrityFlag.NewFunnel : IntegrityFlag.Ok;
        }

        foreach (var (name, count) in counts ?? [])
        {
            if (!cachedEventDetails.TryGetValue(name, out var detail))
            {
                // An unknown event takes the incoming count whole, whatever sum says, and skips
                // the comparison and addition below.
                AddEventDetail(new EventDetail { eventName = name, totalCount = count });
                found |= IntegrityFlag.NewEvent;
                continue;
            }

            found |= detail.totalCount != count ? IntegrityFlag.DifferentCount : IntegrityFlag.Ok;
            if (sum)
            {
                SetTotal(detail, detail.totalCount + count);
            }
        }

        return found;
    }

    internal void NoteMigration()
    {
        const int FirstDisagreement = 2;
        var log = migrationLog;
        // Only the first migration records the device and versions, so the event below reports
        // those of the first, not of the current one.
        if (++log.count == 1)
        {
            (log.deviceId, log.appVersion, log.kivGDKVersion) = (Device.Info.Id, App.Current.Options.Version, KivGDK.VERSION);
            Logging.Log("Analytics data was migrated successfully");
        }
        else
        {
            Logging.Log($"Analytics data was migrated {log.count} times");
        }

        // Equality, not "at least", keeps the third and later migrations from logging the event
        // again.
        if (log.count == FirstDisagreement)
        {
            KivGDK.Analytics.LogEvent(
                "migration_error", ("device_id", log.deviceId), ("app_version", log.appVersion), ("kivgdk_version", log.kivGDKVersion));
        }

        isDirty = true;
        SaveIfDirty();
    }

    internal void Clear()
    {
        funnelSignatures.Clear();
        eventDetails.Clear();
        // List and index must be emptied together, or AddEventDetail would refuse to list a name
        // still indexed.
        cachedEventDetails.Clear();
        migrationLog = new MigrationLog();
        isDirty = true;
        // Flushes directly, so the cleared state is saved even with autoFlushEventDetail off.
        Flush();
    }
}
