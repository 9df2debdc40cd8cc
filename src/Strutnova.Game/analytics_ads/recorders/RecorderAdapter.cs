using System.Collections.Concurrent;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>An analytics adapter that keeps every event as a row of a database on the device.</summary>
public abstract class RecorderAdapter<TRow, TRepository> : AnalyticsAdapter
    where TRepository : EventRepository<TRow>
{
    public const string VERSION = "1.0.0";

    /// <summary>When off, rows are written in batches, one every <see cref="flushInterval"/> seconds.</summary>
    public bool flushEventImmediately = true;
    public float flushInterval = 1;

    private readonly ConcurrentQueue<Func<TRow>> queueEvents = new();

    public override ConfigStatus configStatus => ConfigStatus.Ok;

    public override bool SendEventByDefault => true;

    protected TRepository? repository { get; private set; }

    public override string GetServiceKey() => "";

    public override void Init(Action<bool> onComplete)
    {
        repository = OpenRepository();
        WriteBatch();

        // The game may not live to see the next batch.
        var app = App.Current;
        app.Own(new Subscriptions()).Subscribe<Action>(WriteQueued, quit => app.Quitting += quit, quit => app.Quitting -= quit);
        onComplete(true);
    }

    public override void LogEvent(string eventNameToSend, Dictionary<string, object> parameters)
    {
        var (session, timestamp) = (KivGDK.User.Session, new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());

        // The row is made on the database's worker, from a copy: the event's parameters go back to a pool once it is
        // delivered, and the row reads only its numbers and texts, which nobody changes.
        Dictionary<string, object> copy = new(parameters);
        TRow row() => ToRow(session, timestamp, eventNameToSend, copy);
        if (flushEventImmediately && repository != null)
        {
            repository.Insert(row);
        }
        else
        {
            queueEvents.Enqueue(row);
        }
    }

    public override void SetUserProperty(string key, string value)
    {
        // The tables hold events only.
    }

    protected abstract TRepository OpenRepository();

    protected abstract TRow ToRow(int session, long timestamp, string eventName, Dictionary<string, object> parameters);

    private void WriteBatch()
    {
        WriteQueued();
        if (!flushEventImmediately)
        {
            GDKUtils.DelayCall(flushInterval, WriteBatch);
        }
    }

    private void WriteQueued()
    {
        List<Func<TRow>> rows = [];
        while (queueEvents.TryDequeue(out var row))
        {
            rows.Add(row);
        }

        if (rows.Count > 0)
        {
            repository!.Insert(rows);
        }
    }
}
