/*
 * Stands in for an ad service by recording calls in the journal and raising the events itself. It
 * owns the two full-screen formats and the banner, which come back to it for the stage, the answer
 * queue, the journal and impression reports. IsInitialized and IsShowing are shared through it:
 * both full-screen formats consult them before they call themselves ready, so only one can cover
 * the game at a time.
 */
namespace Strutnova.Services;

/// <summary>A mediation whose only network is the game's own house ads.</summary>
public sealed class LocalMediation : LocalService, IMediation
{
    internal const string Network = "house";

    public LocalMediation(IAdStage stage)
        : base("mediation")
    {
        Stage = stage;
        // The formats receive a mediation still under construction, so their constructors may
        // store it but must not use it.
        Interstitial = new LocalFullScreenAds(this, isRewarded: false);
        Rewarded = new LocalFullScreenAds(this, isRewarded: true);
        Banner = new LocalBannerAds(this);
    }

    public event Action? Initialized;

    public event Action<AdImpressionData?>? ImpressionDataReady;

    public LocalFullScreenAds Interstitial { get; }

    public LocalFullScreenAds Rewarded { get; }

    public LocalBannerAds Banner { get; }

    /// <summary>From the request to show a full-screen ad until it has closed or failed.</summary>
    public bool IsShowing { get; internal set; }

    /// <summary>
    /// The interface sees only the general formats, while callers holding this class get the local
    /// types and can set Supply or LoadFailure on them.
    /// </summary>
    IFullScreenAds IMediation.Interstitial => Interstitial;

    IFullScreenAds IMediation.Rewarded => Rewarded;

    IBannerAds IMediation.Banner => Banner;

    internal IAdStage Stage { get; }

    internal bool IsInitialized { get; private set; }

    public void Init(string appKey)
    {
        Journal.Record("init");
        Later(() =>
        {
            // Set before the event, so that a listener which checks IsReady at once finds the
            // mediation initialized. The video load comes last, which lets listeners that
            // subscribe during Initialized still hear its outcome.
            IsInitialized = true;
            Raise(Initialized);
            Rewarded.Load();
        });
    }

    public void SetUserId(string userId) => Journal.Record("user_id", userId);

    public void SetConsent(bool consent) => Journal.Record("consent", consent);

    public void SetMetaData(string key, object value) => Journal.Record("metadata", key, value);

    public void SetTracksNetworkState(bool tracks) => Journal.Record("track_network_state", tracks);

    public void SetPausesGame(bool pauses) => Journal.Record("pause_game", pauses);

    public void OnApplicationPause(bool paused) => Journal.Record("application_pause", paused);

    public void ValidateIntegration() => Journal.Record("validate_integration");

    public void LaunchTestSuite() => Journal.Record("test_suite");

    /// <summary>One listener's failure must not keep an event from the next, or leave the game frozen.</summary>
    internal static void Raise(Action? listeners)
    {
        // A null delegate has an empty invocation list, so an event without listeners needs no
        // check, and LocalFullScreenAds can pass null when no reward was earned.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }

    internal static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(value));
        }
    }

    internal void Answer(Action answer) => Later(answer);

    internal void ReportImpression(string adUnit, double revenue)
    {
        Journal.Record("impression", adUnit, revenue);
        // For a banner the instance name becomes "house_banner", with a revenue of 0.0004.
        Raise(ImpressionDataReady, new AdImpressionData(adUnit, Network, $"{Network}_{adUnit}", revenue));
    }
}
