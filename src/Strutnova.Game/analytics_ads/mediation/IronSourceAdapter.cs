/*
 * Starts the mediation SDK for the kit and keeps its banner in line with what the kit wants shown.
 * Init subscribes to the SDK's start-up event before it starts the SDK. From then on bannerStatus
 * steers the banner: ShowBanner displays a loaded one or requests one, and the load events display
 * it or schedule another try. Full-screen ads are left to the two logic objects, which subscribe
 * as the adapter is constructed, before Init.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Plugs the mediation SDK into the kit: it starts the SDK, and lets the kit keep an interstitial loaded.</summary>
public sealed class IronSourceAdapter : AdAdapter, IOnApplicationPause
{
    public const string VERSION = "7.5.2";

    private const int NoFillCode = 606;
    private const int BannerRefusedCode = 615;
    private const float RetryAfterNoFill = 15;
    private const float RetryAfterError = 1;

    public string AndroidAppKey = "";
    public string IOSAppKey = "";
    public bool validateIntegration;
    public bool shouldTrackNetworkState = true;
    public bool launchTestSuite;
    public bool pauseGame;
    public IronSourceBannerSizeEnum bannerSize;
    public BannerPosition bannerPosition = BannerPosition.BOTTOM;
    public AdSize customBannerSize;

    /// <summary>
    /// Goes from None to Requested, then to Success or Failed. Failed may go back to Requested,
    /// while nothing here leaves Success, so a loaded banner is not requested again.
    /// </summary>
    private BannerStatus bannerStatus;

    /// <summary>What this hears from the SDK, let go of as the launch that both belong to ends.</summary>
    private readonly Subscriptions sdk = App.Current.Own(new Subscriptions());

    public override AdLogic interstitial { get; } = new ISInterstitialLogic();

    public override AdLogic rewardVideo { get; } = new ISRewardedVideoLogic();

    public override ConfigStatus configStatus =>
        AndroidAppKey.Length == 0 ? ConfigStatus.Invalid : launchTestSuite ? ConfigStatus.Warning : ConfigStatus.Ok;

    private static IMediation Sdk => Sdks.Mediation;

    private AdSize Size => bannerSize switch
    {
        IronSourceBannerSizeEnum.BANNER => AdSize.Banner,
        IronSourceBannerSizeEnum.LARGE => AdSize.Large,
        IronSourceBannerSizeEnum.SMART => AdSize.Smart,
        _ => customBannerSize,
    };

    public override string GetServiceKey() => AndroidAppKey;

    public override void Init(Action<bool> onComplete)
    {
        var userId = KivGDK.User.UserId;
        SetUserId(userId);
        KivGDK.SetCallback_OnUserIdUpdated(SetUserId);
        // A blank id goes to ad quality as null, while SetUserId keeps it from the mediation SDK
        // altogether.
        Sdks.AdQuality.Init(GetServiceKey(), IAdQuality.Verbosity.WARNING, string.IsNullOrWhiteSpace(userId) ? null : userId);
        // Subscribed ahead of Sdk.Init, so the event is not missed even if it comes at once.
        // onComplete is called with true only.
        sdk.Subscribe<IMediation, Action>(
            Sdk, () => onComplete(true), static (on, heard) => on.Initialized += heard, static (on, heard) => on.Initialized -= heard);
        if (launchTestSuite)
        {
            Sdk.SetMetaData("is_test_suite", "enable");
            sdk.Subscribe<IMediation, Action>(
                Sdk, Sdk.LaunchTestSuite, static (on, heard) => on.Initialized += heard, static (on, heard) => on.Initialized -= heard);
        }

        Sdk.Init(GetServiceKey());
        if (validateIntegration)
        {
            Sdk.ValidateIntegration();
        }

        Sdk.SetTracksNetworkState(shouldTrackNetworkState);
        if (pauseGame)
        {
            Sdk.SetPausesGame(true);
        }

        sdk.Subscribe<IBannerAds, Action>(
            Sdk.Banner, OnBannerLoaded, static (on, heard) => on.Loaded += heard, static (on, heard) => on.Loaded -= heard);
        sdk.Subscribe<IBannerAds, Action<SdkError>>(
            Sdk.Banner, OnBannerLoadFailed, static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
    }

    public override void SetUserId(string userId)
    {
        if (string.IsNullOrWhiteSpace(userId))
        {
            Logging.LogWarning("[IS] userId is null or empty");
            return;
        }

        Logging.Log($"Mapping IronSource.setUserID: {userId}");
        Sdk.SetUserId(userId);
    }

    public override void ShowBanner()
    {
        // While a request is under way neither branch runs; OnBannerLoaded displays the banner
        // when it arrives, if it is still wanted.
        if (bannerStatus == BannerStatus.Success)
        {
            Sdk.Banner.Display();
        }
        else if (bannerStatus != BannerStatus.Requested)
        {
            LoadBanner();
        }
    }

    public override void HideBanner() => Sdk.Banner.Hide();

    public void OnApplicationPause(bool pauseStatus) => Sdk.OnApplicationPause(pauseStatus);

    private void LoadBanner()
    {
        // ShowBanner may have started a new request while a delayed retry was waiting. The retry
        // then finds Requested and stops here instead of loading a second time.
        if (bannerStatus is not (BannerStatus.None or BannerStatus.Failed))
        {
            Logging.LogWarning($"[Ignored] Invalid banner status <{bannerStatus}>");
            return;
        }

        bannerStatus = BannerStatus.Requested;
        Sdk.Banner.Load(Size, atBottom: bannerPosition == BannerPosition.BOTTOM);
    }

    private void OnBannerLoaded()
    {
        bannerStatus = BannerStatus.Success;
        // The kit may have stopped wanting the banner during the load; it then stays loaded but
        // hidden until ShowBanner.
        if (KivGDK.Ads.IsBannerShowing)
        {
            Sdk.Banner.Display();
        }
    }

    private void OnBannerLoadFailed(SdkError error)
    {
        // A failure after a successful load changes nothing, so the banner stays available to
        // ShowBanner.
        if (bannerStatus == BannerStatus.Success)
        {
            return;
        }

        bannerStatus = BannerStatus.Failed;
        Logging.LogWarning($"OnBannerLoadFailed: {error}");
        // This code schedules no retry, but the status is already Failed, so a later ShowBanner
        // asks again.
        if (error.Code == BannerRefusedCode)
        {
            KivGDK.Ads.HideBanner();
            return;
        }

        // Code 606 waits 15, and any other code that gets here waits 1. The kit's wish is checked
        // when the delay ends, so a banner hidden in the meantime is not loaded again.
        GDKUtils.DelayCall(error.Code == NoFillCode ? RetryAfterNoFill : RetryAfterError, () =>
        {
            if (KivGDK.Ads.IsBannerShowing)
            {
                LoadBanner();
            }
        });
    }
}
