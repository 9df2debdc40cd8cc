using System.Diagnostics.Tracing;

namespace Strutnova.Workbench;

/// <summary>
/// What the runtime did beside a step: how many methods were still waiting for their optimised code, and the times it stopped
/// every thread. A step that compiled nothing can still be slow because it ran code that is not optimised yet, which the count
/// of first-time compiles does not show. Listening is cheap, since these events are rare, but the step bench starts it only
/// when asked (<see cref="Variable"/>), so that the figures are taken as the player's process runs.
/// </summary>
internal sealed class RuntimeEvents : RuntimeListener<(DateTime At, RuntimeEvents.Kind Kind, long Value)>
{
    public const string Variable = "STRUTNOVA_STEP_RUNTIME";

    private const EventKeywords Collections = (EventKeywords)0x1;
    private const EventKeywords Tiering = (EventKeywords)0x1000000000;

    internal enum Kind
    {
        Waiting,
        Stopped,
        Restarted,
    }

    public static bool Asked => Environment.GetEnvironmentVariable(Variable) is "1";

    /// <summary>
    /// The most methods that waited for optimised code while the step ran, as the optimising thread last reported before it or
    /// during it (null if it had reported nothing since the listening began), and the times all threads stood.
    /// </summary>
    public (long? MostWaiting, int Stops, double StoppedMilliseconds) Between(DateTime start, DateTime end)
    {
        var (most, stops, stopped) = ((long?)null, 0, 0.0);
        DateTime? stoppedAt = null;
        foreach (var (at, kind, value) in Heard)
        {
            if (at > end)
            {
                continue;
            }

            switch (kind)
            {
                case Kind.Waiting when at < start:
                    most = value;
                    break;
                case Kind.Waiting:
                    most = Math.Max(most ?? 0, value);
                    break;
                case Kind.Stopped when at >= start:
                    (stoppedAt, stops) = (at, stops + 1);
                    break;
                case Kind.Restarted when stoppedAt is { } since:
                    (stopped, stoppedAt) = (stopped + (at - since).TotalMilliseconds, null);
                    break;
            }
        }

        return (most, stops, stopped);
    }

    protected override EventKeywords Keywords => Collections | Tiering;

    protected override EventLevel Level => EventLevel.Informational;

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        var at = data.TimeStamp.ToUniversalTime();
        switch (data.EventName)
        {
            // The background compiler says how many methods wait for it each time it starts and stops a batch.
            case "TieredCompilationBackgroundJitStart" or "TieredCompilationBackgroundJitStop":
                var index = data.PayloadNames?.IndexOf("PendingMethodCount") ?? -1;
                if (index >= 0 && data.Payload?[index] is { } pending)
                {
                    Heard.Enqueue((at, Kind.Waiting, Convert.ToInt64(pending, System.Globalization.CultureInfo.InvariantCulture)));
                }

                break;
            case "GCSuspendEEBegin_V1":
                Heard.Enqueue((at, Kind.Stopped, 0));
                break;
            case "GCRestartEEEnd_V1":
                Heard.Enqueue((at, Kind.Restarted, 0));
                break;
        }
    }
}
