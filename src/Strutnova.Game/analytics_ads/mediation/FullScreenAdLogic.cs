using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>
/// The kit's logic for one full-screen format of the mediation SDK: what the interstitial and the rewarded video both hear from it,
/// and whether it has an ad ready. Each adds what only its format tells and how it loads and shows.
/// </summary>
public abstract class FullScreenAdLogic : AdLogic
{
    /// <summary>What this hears from the SDK, let go of as the launch that both belong to ends.</summary>
    protected readonly Subscriptions sdk = App.Current.Own(new Subscriptions());

    /// <summary>
    /// Hands the format's loads, opens, failed shows, clicks and closes to the kit's handlers until the launch ends. A failed show is also
    /// logged under <paramref name="events"/>, the name of the format's events in the SDK.
    /// </summary>
    protected FullScreenAdLogic(string events)
    {
        var ads = Ads;
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdLoadSuccess, static (on, heard) => on.Ready += heard, static (on, heard) => on.Ready -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdOpen, static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"{events}.onAdShowFailedEvent()\n{error}");
                OnAdShowFailed();
            }, static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClicked, static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClosed, static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
    }

    /// <summary>The format, as the SDK has it at each asking.</summary>
    protected abstract IFullScreenAds Ads { get; }

    protected sealed override bool isAdReady => Ads.IsReady;
}
