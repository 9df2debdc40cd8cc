using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Sends the kit's errors to crash reporting, as non-fatal ones.</summary>
public static class FirebaseCrashlyticsHook
{
    public static void Register() => Logging.logNonfatalErrorHook = LogNonFatalError;

    public static void LogNonFatalError(string message) => Sdks.CrashReports.RecordNonFatal(new GDKException($"[GDK] {message}"));
}
