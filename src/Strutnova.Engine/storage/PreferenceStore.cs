/*
 * Holds the preferences in a dictionary and decides when they reach the disk. Each change raises a
 * revision, and a save is due while the file's written revision differs from it. Requested saves
 * write a snapshot on a background task, while a pause or a quit writes on the calling thread. A
 * frame hook sees when that task has ended, reports its outcome and starts a retry after a
 * failure.
 */
namespace Strutnova.Engine;

/// <summary>One launch's preferences in memory, and when they are written.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const float RetrySeconds = 5;

    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private int revision;
    private Task? backgroundWrite;
    private float retryAt = float.PositiveInfinity;
    private string? reportedFailure;

    public PreferenceStore(App app)
    {
        file = new PreferenceFile(app.Options.DataFolder, app.Options.PreferenceChecks);
        values = file.Load();
        app.Paused += OnPaused;
        app.Quitting += SaveNow;
        app.AddHook(FramePhase.Input, WatchWrites);
        app.Own(this);
    }

    /// <summary>
    /// A file that loads cleanly leaves 0, equal to the first revision; a damaged one leaves -1, so
    /// a save writes even without a change.
    /// </summary>
    private bool IsSaved => file.WrittenRevision == revision;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public object? GetLastGood(string key) => file.LastGood.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
        {
            values[key] = value;
            revision++;
        }
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            revision++;
        }
    }

    public void Clear()
    {
        values.Clear();
        revision++;
    }

    public void SaveInBackground()
    {
        if (!IsSaved)
        {
            // The task serializes this copy while values may go on changing; a later change raises
            // the revision past the snapshot's and stays unsaved.
            var snapshot = new Dictionary<string, object>(values);
            var snapshotRevision = revision;
            backgroundWrite = Background.Run(() => file.Write(snapshot, snapshotRevision));
        }
    }

    public void Dispose() => backgroundWrite?.Wait();

    private void OnPaused(bool paused)
    {
        if (paused)
        {
            SaveNow();
        }
    }

    // The process may end right after a pause or a quit, so these wait for the disk.
    private void SaveNow()
    {
        // Needs no copy, as the dictionary is serialized before the call returns.
        file.Write(values, revision);
        ReportFailure();
    }

    private void WatchWrites()
    {
        if (backgroundWrite is { IsCompleted: true })
        {
            backgroundWrite = null;
            ReportFailure();
        }

        if (Clock.RealTime >= retryAt)
        {
            // Infinity means no retry is due; only another reported failure sets a time again.
            retryAt = float.PositiveInfinity;
            SaveInBackground();
        }
    }

    // A folder that cannot be written fails every save alike: the log hears of it once, and again only when it has mended.
    private void ReportFailure()
    {
        if (file.Failure is not { } failure)
        {
            if (reportedFailure != null)
            {
                Log.Info($"[Preferences] {PreferenceFile.Name} is written again");
                reportedFailure = null;
            }

            return;
        }

        if (failure != reportedFailure)
        {
            Log.Error($"[Preferences] cannot write {PreferenceFile.Name}: {failure}");
            reportedFailure = failure;
        }

        // A failure reported at 12 seconds is retried from 17.
        retryAt = Clock.RealTime + RetrySeconds;
    }
}
