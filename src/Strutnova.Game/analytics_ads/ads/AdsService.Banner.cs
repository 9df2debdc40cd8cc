/*
 * Loads, shows and hides the banner through the ad system, and reports each step to analytics. Two
 * flags carry the state: whether the game wants the banner in sight, and whether one has loaded.
 * ShowBanner displays a loaded banner at once or requests one, and the success callback then
 * consults the first flag to display or hide it. ListenToBanner must have subscribed the
 * callbacks, or a requested banner would never count as loaded.
 */
using Strutnova.Game.Foundation;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

public sealed partial class AdsService
{
    /// <summary>
    /// The game's wish, not what is on screen: it is already true while a banner is still loading.
    /// </summary>
    private bool isShowingBanner;
    private bool isBannerAdLoaded;

    /// <summary>Raised when the banner is asked for, which may be before it has loaded.</summary>
    public event Action? OnBannerAdShow;

    public event Action? OnBannerAdClose;

    public bool IsShowingBanner() => isShowingBanner;

    public AdSize GetBannerSize() => APSBannerAd.BannerSize;

    public BannerPosition GetBannerPosition() => APSBannerAd.BannerPosition;

    /// <summary>Has a banner ready and out of sight.</summary>
    public void InitBanner()
    {
        // The request comes first, then the hide clears the wish, so that the banner stays hidden
        // when it loads later. Listeners to OnBannerAdClose are called here too.
        RequestBanner();
        HideBanner();
    }

    public void RequestBanner()
    {
        if (AdSystemFor("Request Banner") is { } ads)
        {
            // Drops the previous banner and clears the loaded flag, so that a show during the new
            // request waits for its callback.
            DestroyBanner();
            APSBannerAd.LoadAd();
            ads.RequestBanner(GetBannerPosition());
            Log.Info("[APS] Requesting Banner");
            FireEventManager.bannerads_request();
        }
    }

    public void DestroyBanner()
    {
        AdSystemFor("Refresh Banner")?.DestroyBanner();
        isBannerAdLoaded = false;
    }

    public void ShowBanner(string? placement)
    {
        if (!string.IsNullOrEmpty(placement))
        {
            FireEventValue.currentBannerAdsPlacement = placement;
        }

        // Without an ad system neither the wish nor the event changes, though the placement above
        // has already been stored.
        if (AdSystemFor("Show Banner") == null)
        {
            return;
        }

        isShowingBanner = true;
        OnBannerAdShow?.Invoke();
        if (isBannerAdLoaded)
        {
            DisplayBanner();
        }
        else
        {
            RequestBanner();
        }
    }

    public void HideBanner()
    {
        if (_AdSystem != null)
        {
            Note("[Banner] hide banner");
            _AdSystem.HideBanner();
        }
        else
        {
            Complain("Hide Banner null _adsystem");
        }

        // Done even without an ad system, so that listeners can give back the banner's space in
        // either case.
        isShowingBanner = false;
        OnBannerAdClose?.Invoke();
    }

    private static void BannerAdsShowEvent() => Log.Info("[APS] Banner Ads Show Full Content");

    private static void BannerAdsClickEvent()
    {
        Log.Info("[APS] Banner Ads clicked");
        FireEventManager.bannerads_click();
    }

    private IAds? AdSystemFor(string operation)
    {
        if (_AdSystem == null)
        {
            Log.Error($"{operation}: null _adsystem");
        }

        return _AdSystem;
    }

    /// <summary>
    /// Each callback is paired with its removal, so that the ad system stops calling this service
    /// once it is destroyed.
    /// </summary>
    private void ListenToBanner(IAds ads)
    {
        SubscribeUntilDestroyed<IAds, Action>(
            ads, BannerAdsClickEvent, static (on, heard) => on.BannerAdsClickCallback += heard, static (on, heard) => on.BannerAdsClickCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, BannerAdsRequestSuccessEvent, static (on, heard) => on.BannerRequestSucceededCallback += heard, static (on, heard) => on.BannerRequestSucceededCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, BannerAdsRequestFailedEvent, static (on, heard) => on.BannerRequestFailedCallback += heard, static (on, heard) => on.BannerRequestFailedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, BannerAdsShowEvent, static (on, heard) => on.BannerShowCallback += heard, static (on, heard) => on.BannerShowCallback -= heard);
    }

    private void DisplayBanner()
    {
        _AdSystem?.ShowBanner();
        FireEventManager.bannerads_show();
    }

    private void BannerAdsRequestSuccessEvent()
    {
        FireEventManager.bannerads_request_success();
        FireEventManager.bannerads_ready();
        isBannerAdLoaded = true;
        // The wish may have changed since the request: a banner hidden while loading is kept out
        // of sight here.
        if (isShowingBanner)
        {
            DisplayBanner();
        }
        else
        {
            _AdSystem?.HideBanner();
        }

        Log.Info("[APS] Banner Ads Request Success");
    }

    private void BannerAdsRequestFailedEvent()
    {
        FireEventManager.bannerads_request_failed();
        FireEventManager.bannerads_not_ready();
        // The wish is left standing, so a later successful load still displays the banner. Nothing
        // here requests again.
        isBannerAdLoaded = false;
        Log.Info("[APS] Banner Ads Request Failed");
    }
}
