/*
 * Connects the SDK's interstitial to the kit's ad logic. The base class subscribes to the events
 * that both full-screen formats share, the constructor adds failed loads and successful shows, and
 * the kit's requests go straight to the SDK's load and show.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's interstitial logic over the mediation SDK. It also hears of the interstitials that the game shows itself.</summary>
public sealed class ISInterstitialLogic : FullScreenAdLogic
{
    public ISInterstitialLogic()
        : base("IronSourceInterstitialEvents")
    {
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            Ads, error =>
            {
                Logging.LogWarning($"IronSourceInterstitialEvents.onAdLoadFailedEvent()\n{error}");
                OnAdLoadFailed(error.Description);
            }, static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            Ads, OnAdShowSucceeded, static (on, heard) => on.ShowSucceeded += heard, static (on, heard) => on.ShowSucceeded -= heard);
    }

    public override Kit.AdType adType => Kit.AdType.Interstitial;

    /// <summary>
    /// The base constructor reads this before the constructor body here runs, so it must not rest
    /// on fields set there.
    /// </summary>
    protected override IFullScreenAds Ads => Sdks.Mediation.Interstitial;

    protected override void RequestAd() => Ads.Load();

    protected override void ShowAd() => Ads.Show();
}
