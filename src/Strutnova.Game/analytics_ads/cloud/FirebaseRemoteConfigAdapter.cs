/*
 * Brings remote configuration values from the cloud SDK to the kit. Init picks up the SDK's
 * service and reports whether the dependency check of FirebaseHook succeeded, so that check has to
 * end first. FetchConfig then does the blocking work on a worker and posts the result back through
 * the app.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Fetches the remote configuration from the cloud SDK, on a worker, and hands it to the kit.</summary>
public sealed class FirebaseRemoteConfigAdapter : RemoteConfigAdapter
{
    public const string VERSION = "9.1.0";

    private const long DevIntervalMs = 10;
    private const long ThrottledIntervalSeconds = 60;
    private const long MsPerSecond = 1000;

    public bool devMode;
    public long minimumFetchIntervalInSeconds = 43200;

    private ICloudRemoteConfig? frbRemoteConfig;

    /// <summary>
    /// Developer mode wins over the interval. Without it, 60 seconds or less is Invalid, while 61
    /// or the default 43200 is Ok.
    /// </summary>
    public override ConfigStatus configStatus =>
        devMode ? ConfigStatus.Warning : minimumFetchIntervalInSeconds <= ThrottledIntervalSeconds ? ConfigStatus.Invalid : ConfigStatus.Ok;

    public override string GetServiceKey() => "";

    public override void Init(Action<bool> onComplete)
    {
        frbRemoteConfig = Sdks.RemoteConfig;
        onComplete(FirebaseHook.status == DependencyStatus.Available);
    }

    public override void FetchConfig(bool isFirstTime, Action<bool, Dictionary<string, string>?> onComplete)
    {
        // Both times become milliseconds before the worker starts: 43200 seconds give 43,200,000.
        var intervalMs = devMode ? DevIntervalMs : minimumFetchIntervalInSeconds * MsPerSecond;
        var timeoutMs = (long)moduleConfig.TimeOutInSeconds(isFirstTime) * MsPerSecond;
        Background.Run(() =>
        {
            var values = IsReady ? Fetch(intervalMs, timeoutMs) : null;
            if (values == null)
            {
                Logging.LogWarning("[Firebase Remote Config] Fetch is canceled or failed");
            }

            App.Current.Post(() => onComplete(values != null, values));
        });
    }

    /// <summary>
    /// Null stands for every kind of failure, exceptions included, so FetchConfig still reaches its
    /// onComplete.
    /// </summary>
    private Dictionary<string, string>? Fetch(long intervalMs, long timeoutMs)
    {
        try
        {
            frbRemoteConfig!.Configure(intervalMs, timeoutMs);
            return frbRemoteConfig.Fetch() ? frbRemoteConfig.Activate() : null;
        }
        catch (Exception error)
        {
            Logging.LogWarning(error.ToString());
            return null;
        }
    }
}
