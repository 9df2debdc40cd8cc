using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's interstitial logic over the mediation SDK. It also hears of the interstitials that the game shows itself.</summary>
public sealed class ISInterstitialLogic : AdLogic
{
    /// <summary>What this hears from the SDK, let go of as the launch that both belong to ends.</summary>
    private readonly Subscriptions sdk = App.Current.Own(new Subscriptions());

    public ISInterstitialLogic()
    {
        var ads = Sdks.Mediation.Interstitial;
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdLoadSuccess, static (on, heard) => on.Ready += heard, static (on, heard) => on.Ready -= heard);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"IronSourceInterstitialEvents.onAdLoadFailedEvent()\n{error}");
                OnAdLoadFailed(error.Description);
            }, static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdOpen, static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdShowSucceeded, static (on, heard) => on.ShowSucceeded += heard, static (on, heard) => on.ShowSucceeded -= heard);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"IronSourceInterstitialEvents.onAdShowFailedEvent()\n{error}");
                OnAdShowFailed();
            }, static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClicked, static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClosed, static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
    }

    public override Kit.AdType adType => Kit.AdType.Interstitial;

    protected override bool isAdReady => Sdks.Mediation.Interstitial.IsReady;

    protected override void RequestAd() => Sdks.Mediation.Interstitial.Load();

    protected override void ShowAd() => Sdks.Mediation.Interstitial.Show();
}
