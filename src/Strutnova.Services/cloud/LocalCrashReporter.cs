namespace Strutnova.Services;

/// <summary>Crash reports that go no further than the journal.</summary>
public sealed class LocalCrashReporter() : LocalService("crash-reports"), ICrashReporter
{
    public void RecordNonFatal(Exception error) => Journal.Record("non_fatal", error.Message);
}
