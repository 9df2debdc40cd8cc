using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's interstitial logic over the mediation SDK. It also hears of the interstitials that the game shows itself.</summary>
public sealed class ISInterstitialLogic : AdLogic
{
    public ISInterstitialLogic()
    {
        var ads = Sdks.Mediation.Interstitial;
        ads.Ready += OnAdLoadSuccess;
        ads.LoadFailed += error =>
        {
            Logging.LogWarning($"IronSourceInterstitialEvents.onAdLoadFailedEvent()\n{error}");
            OnAdLoadFailed(error.Description);
        };
        ads.Opened += OnAdOpen;
        ads.ShowSucceeded += OnAdShowSucceeded;
        ads.ShowFailed += error =>
        {
            Logging.LogWarning($"IronSourceInterstitialEvents.onAdShowFailedEvent()\n{error}");
            OnAdShowFailed();
        };
        ads.Clicked += OnAdClicked;
        ads.Closed += OnAdClosed;
    }

    public override Kit.AdType adType => Kit.AdType.Interstitial;

    protected override bool isAdReady => Sdks.Mediation.Interstitial.IsReady;

    protected override void RequestAd() => Sdks.Mediation.Interstitial.Load();

    protected override void ShowAd() => Sdks.Mediation.Interstitial.Show();
}
