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
        FullScreenListening.Hear(
            sdk, ads, "IronSourceInterstitialEvents", OnAdLoadSuccess, OnAdOpen, OnAdShowFailed, OnAdClicked, OnAdClosed);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"IronSourceInterstitialEvents.onAdLoadFailedEvent()\n{error}");
                OnAdLoadFailed(error.Description);
            }, static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdShowSucceeded, static (on, heard) => on.ShowSucceeded += heard, static (on, heard) => on.ShowSucceeded -= heard);
    }

    public override Kit.AdType adType => Kit.AdType.Interstitial;

    protected override bool isAdReady => Sdks.Mediation.Interstitial.IsReady;

    protected override void RequestAd() => Sdks.Mediation.Interstitial.Load();

    protected override void ShowAd() => Sdks.Mediation.Interstitial.Show();
}
