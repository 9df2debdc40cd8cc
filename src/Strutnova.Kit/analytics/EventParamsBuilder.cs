/*
 * Shapes a logged event through chained extension methods while it can still be changed.
 * Parameters, whether passed singly, as a dictionary, as tuples or worked out by the kit, end in
 * the single-pair AddParam, which has them validated and keeps the limit on their number. The
 * other operations set flags and adapter sets on the EventParams behind the handle;
 * EventParams.IsForbiddenTo reads the sets. A handle that is null or of another type passes
 * through unchanged, so a chain needs no null checks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Strutnova.Kit;

/// <summary>What a caller can do to an event it has just logged. Each operation returns its builder, and ignores a missing one.</summary>
public static class EventParamsBuilder
{
    private const int MaxParameters = 25;
    private const int MaxTextLength = 100;

    public static IEventParamsBuilder? AddParam(this IEventParamsBuilder? builder, string key, object? value)
    {
        // Key and value go in by reference and may come back altered, so the checks below see the
        // normalized key: two raw keys that normalize to the same text count as duplicates.
        if (builder is not EventParams record || !IsValidKeyValue(record, ref key, ref value))
        {
            return builder;
        }

        // The first value of a key stays. This test precedes the limit, so a repeated key in a
        // full record is reported as a duplicate.
        if (record.parameters.ContainsKey(key))
        {
            Logging.LogWarning($"Duplicated key: {key}. Event name: {record.eventName}!");
        }
        else if (record.parameters.Count >= MaxParameters)
        {
            // With 25 parameters present, a 26th key is dropped and the earlier ones stay.
            Logging.LogWarning($"Exceeded key: {key}. Event name: {record.eventName}!");
        }
        else
        {
            record.parameters.Add(key, value);
        }

        return builder;
    }

    public static IEventParamsBuilder? AddParam<T>(this IEventParamsBuilder? builder, IReadOnlyDictionary<string, T>? dictParams) =>
        builder.Shape(record =>
        {
            if (dictParams == null)
            {
                Logging.LogWarning($"Param dictionary is null. Event name: {record.eventName}!");
                return;
            }

            foreach (var (key, value) in dictParams)
            {
                // Pairs are judged one by one, so a refused pair does not stop those after it.
                record.AddParam(key, value);
            }
        });

    public static IEventParamsBuilder? AddParam(this IEventParamsBuilder? builder, params (string Key, object? Value)[]? parameters) =>
        builder.Shape(record =>
        {
            // An empty list draws the same warning as null, whereas an empty dictionary in the
            // overload above adds nothing silently.
            if (parameters is null or [])
            {
                Logging.LogWarning($"Param tuple is null. Event name: {record.eventName}!");
                return;
            }

            foreach (var (key, value) in parameters)
            {
                record.AddParam(key, value);
            }
        });

    /// <summary>Sends the event only if its signature, by default its name, has never been sent on this device.</summary>
    public static IEventParamsBuilder? SetAsFunnel(this IEventParamsBuilder? builder, string? signature = null) =>
        builder.Shape(record => record.funnelSignature = string.IsNullOrEmpty(signature) ? record.eventName : signature);

    /// <summary>
    /// Each call overwrites withinSession too, so the last call decides it.
    /// </summary>
    public static IEventParamsBuilder? SetAsAccumulated(this IEventParamsBuilder? builder, bool withinSession = false) =>
        builder.Shape(record => (record.accumulated, record.withinSession) = (true, withinSession));

    public static IEventParamsBuilder? SkipAccumulatedCount(this IEventParamsBuilder? builder) =>
        builder.Shape(record => record.doNotIncreaseCounter = true);

    public static IEventParamsBuilder? OnlyTo(this IEventParamsBuilder? builder, params string[] analyticIds)
    {
        if (builder is not EventParams record || !TakeOverRouting(record, nameof(OnlyTo), analyticIds))
        {
            return builder;
        }

        record.allowAdapterIds = [];
        foreach (var id in analyticIds)
        {
            // With only "a" registered, OnlyTo("a", "b") leaves the set {a} and logs an error for
            // "b"; IsForbiddenTo then refuses every adapter but "a".
            if (KivGDK.Analytics.FindAdapter(id) != null)
            {
                record.allowAdapterIds.Add(id);
            }
            else
            {
                Logging.LogError($"Cannot send event <{record.eventName}> to <{id}>. Analytics adapter for <{id}> is not available.");
            }
        }

        return builder;
    }

    public static IEventParamsBuilder? Except(this IEventParamsBuilder? builder, params string[] analyticIds)
    {
        if (builder is EventParams record && TakeOverRouting(record, nameof(Except), analyticIds))
        {
            // Ids are not looked up here, because one that matches no adapter excludes nothing.
            record.ignoreAdapterIds = [.. analyticIds];
        }

        return builder;
    }

    /// <summary>
    /// Returns nothing, so it can only end a chain.
    /// </summary>
    public static void LogImmediately(this IEventParamsBuilder? builder) => builder.Shape(KivGDK.Analytics.DeliverNow);

    /// <summary>
    /// Asking for the time also restarts it for this event name. Asked at 10.0 and again at 14.6
    /// seconds, it gives 0 and then 5.
    /// </summary>
    public static IEventParamsBuilder? AttachParam_TimeDiffLastFire(this IEventParamsBuilder? builder) =>
        builder.Shape(record => record.AddParam("time_diff_last_fire", AutomaticValues.SecondsSinceLastFire(record.eventName)));

    public static IEventParamsBuilder? AttachParam_InternetConnectionStatus(this IEventParamsBuilder? builder) =>
        builder.AddParam("connection", AutomaticValues.Connection);

    /// <summary>Mends the key and the value where that is possible, and says whether they may enter the event.</summary>
    public static bool IsValidKeyValue(this IEventParamsBuilder builder, ref string key, [NotNullWhen(true)] ref object? value)
    {
        // The cast demands an EventParams; AddParam tests for that before it calls.
        var eventName = ((EventParams)builder).eventName;
        // Normalizing comes before the blank test, so a key left empty by it is refused as well.
        KivGDK.Analytics.NormalizeParamKey(eventName, ref key);
        if (string.IsNullOrWhiteSpace(key))
        {
            Logging.LogWarning($"Param key is empty. Event name: {eventName}!");
            return false;
        }

        if (value == null)
        {
            Logging.LogWarning($"Param value is null. Event name: {eventName}, key: {key}!");
            return false;
        }

        // Long text is cut, not refused: 130 characters keep their first 100, and exactly 100 pass
        // untouched. Only strings are measured.
        if (value is string { Length: > MaxTextLength } text)
        {
            Logging.LogWarning($"Param value exceeds the length limit ({MaxTextLength}). Event name: {eventName}, key: {key}!");
            value = text[..MaxTextLength];
        }

        return true;
    }

    private static IEventParamsBuilder? Shape(this IEventParamsBuilder? builder, Action<EventParams> change)
    {
        if (builder is EventParams record)
        {
            change(record);
        }

        return builder;
    }

    /// <summary>
    /// Lets a record's routing be claimed once, by OnlyTo or Except, whichever succeeds first; the
    /// other then changes nothing. The empty list is tested first, so a call without ids does not
    /// use up the claim.
    /// </summary>
    private static bool TakeOverRouting(EventParams record, string operation, string[] analyticIds)
    {
        if (analyticIds.Length == 0)
        {
            Logging.LogWarning($"{operation}() expect at least one analytics id!");
            return false;
        }

        if (record.overrideConfig)
        {
            Logging.LogWarning($"{operation}() can only be set once!");
            return false;
        }

        record.overrideConfig = true;
        return true;
    }
}
