/*
 * Finds the ad adapter, starts its loading and hands show requests to the AdLogic of their format.
 * InitModule has to run before StartModule, which does nothing without an adapter. Interstitials
 * and rewarded videos share the single slot in context: Show fills it and refuses further requests
 * until it is empty again. The banner stands outside that slot and has only the flag
 * _isBannerShowing, which may be set before an adapter exists. The time and cap queries read the
 * statistics in localData.
 */
namespace Strutnova.Kit;

/// <summary>Shows ads through the one ad adapter, a request at a time, and answers how long ago the last ones were.</summary>
public sealed class AdsModule
{
    public readonly AdsData localData = new AdsData().LoadJsonFromFile();

    /// <summary>While off, the load loops send no requests.</summary>
    public bool allowAdRequest = true;

    /// <summary>
    /// Null until InitModule finds one, and again after Forget, so the members that use it allow
    /// for null: the Has properties then answer false and show requests return null.
    /// </summary>
    private AdAdapter? _adapter;
    private bool _isBannerShowing;

    public AdShowContext? context { get; internal set; }

    /// <summary>Whether the banner is wanted, which it can be before it has loaded.</summary>
    public bool IsBannerShowing => _isBannerShowing;

    public bool HasInterstitial => _adapter?.interstitial.hasAd ?? false;

    public bool HasRewardedVideo => _adapter?.rewardVideo.hasAd ?? false;

    public bool IsAdShowing => context != null;

    public bool IsInterstitialShowing => context?.adType == AdType.Interstitial;

    public bool IsRewardedVideoShowing => context?.adType == AdType.VideoReward;

    /// <summary>
    /// Cut to whole seconds: a success at 100 s, asked about at 130.6 s, gives 30, and a cap of 30
    /// has just ended.
    /// </summary>
    public int TimeSinceLastInterstitialSucceed => (int)(Clock.RealTime - localData.interstitial.lastSuccessTime);

    public int TimeSinceLastVideoRewardSucceed => (int)(Clock.RealTime - localData.reward.lastSuccessTime);

    /// <summary>
    /// The smaller gap belongs to the more recent of the two successes.
    /// </summary>
    public int TimeSinceLastAdSucceed => Math.Min(TimeSinceLastInterstitialSucceed, TimeSinceLastVideoRewardSucceed);

    public int TimeSinceLastInterstitialShowCalled => localData.TimeSinceLastShowCalled(AdType.Interstitial);

    public int TimeSinceLastVideoRewardShowCalled => localData.TimeSinceLastShowCalled(AdType.VideoReward);

    public int InterstitialShowCalledInSession => localData.interstitial.callCount;

    public int RewardVideoShowCalledInSession => localData.reward.callCount;

    internal GameHold Hold { get; } = new();

    private static AdModuleConfig Settings => KivGDK.Config.ad;

    /// <summary>Until the first ad of a launch the times count from its beginning, so a cap covers the first seconds too.</summary>
    public bool IsCapped(int interstitialCappingTime = 0, int rewardedVideoCappingTime = 0) =>
        TimeSinceLastInterstitialSucceed < interstitialCappingTime || TimeSinceLastVideoRewardSucceed < rewardedVideoCappingTime;

    /// <summary>
    /// Returns null if there is no adapter or another request is in flight. onAdResult is on the
    /// request before the logic starts, so it is in place even for an answer that comes during the
    /// call; listeners chained to the result are attached only afterwards.
    /// </summary>
    public IAdCallback? ShowInterstitial(
        Action<bool>? onAdResult = null, string? placementName = null, Dictionary<string, object>? userData = null) =>
        Show(new AdShowContext(AdType.Interstitial, placementName, userData) { onAdResult = onAdResult });

    public IAdCallback? ShowRewardedVideo(
        Action<bool>? onAdResult = null, string? placementName = null, Dictionary<string, object>? userData = null) =>
        Show(new AdShowContext(AdType.VideoReward, placementName, userData) { onAdResult = onAdResult });

    /// <summary>
    /// Only passes the order to the logic of the request in flight. The context is not cleared
    /// here.
    /// </summary>
    public void StopWaitForAd()
    {
        if (context != null)
        {
            LogicOf(context)?.StopShowAd();
        }
    }

    public void ShowBanner()
    {
        if (!MayRequestBanner())
        {
            return;
        }

        // Set before the adapter is looked up, so that a call made too early is remembered and
        // StartModule can carry it out.
        _isBannerShowing = true;
        if (BannerAdapter() is { } adapter)
        {
            KivGDK.dispatcher.Dispatch(KivGDK.Event.BANNER_SHOW);
            adapter.ShowBanner();
        }
    }

    public void HideBanner()
    {
        // Hiding before there is an adapter still clears the flag, which withdraws a banner that
        // StartModule would otherwise show.
        if (Settings.enableBanner && _isBannerShowing)
        {
            _isBannerShowing = false;
            _adapter?.HideBanner();
        }
    }

    /// <summary>Has the network load a banner without its being wanted yet.</summary>
    public void PreloadBanner()
    {
        // Refused while a banner is wanted, because the hide that ends the preload would take it
        // down. The adapter is called directly, so the flag stays off and no BANNER_SHOW goes out.
        if (MayRequestBanner() && BannerAdapter() is { } adapter)
        {
            adapter.ShowBanner();
            adapter.HideBanner();
        }
    }

    public void SetUserId(string userId) => _adapter?.SetUserId(userId);

    public void OnInter_Request(Action listener) => Listen(KivGDK.Event.INTER_REQUEST, listener);

    public void OnInter_ShowCalled(Action listener) => Listen(KivGDK.Event.INTER_SHOW_CALLED, listener);

    public void OnReward_ShowCalled(Action listener) => Listen(KivGDK.Event.REWARD_VIDEO_SHOW_CALLED, listener);

    public void OnInter_ShowReady(Action listener) => Listen(KivGDK.Event.INTER_SHOW_READY, listener);

    public void OnReward_ShowReady(Action listener) => Listen(KivGDK.Event.REWARD_VIDEO_SHOW_READY, listener);

    public void OnInter_ShowNotReady(Action<AdShowReadyStatus> listener) => Listen(KivGDK.Event.INTER_SHOW_NOT_READY, listener);

    public void OnReward_ShowNotReady(Action<AdShowReadyStatus> listener) => Listen(KivGDK.Event.REWARD_VIDEO_SHOW_NOT_READY, listener);

    internal bool InitModule()
    {
        var adapters = Adapter2.GetAllAdapter<AdAdapter>();
        if (adapters.Count > 1)
        {
            Logging.LogError("Multiple AdAdapters is not supported!");
        }

        // With several adapters the first one registered is used, after the error above. The
        // result tells whether ads can work at all.
        _adapter = adapters.FirstOrDefault();
        return _adapter != null;
    }

    internal void StartModule()
    {
        if (_adapter == null)
        {
            return;
        }

        if (Settings.enableInterstitial)
        {
            _adapter.interstitial.StartLoadAd();
        }

        if (Settings.enableRewarded)
        {
            _adapter.rewardVideo.StartLoadAd();
        }

        if (Settings.preloadBanner)
        {
            PreloadBanner();
        }

        // The game may have asked for the banner before there was an adapter to ask.
        if (_isBannerShowing)
        {
            // MayRequestBanner refuses while the flag is set, so it is cleared first and
            // ShowBanner sets it again.
            _isBannerShowing = false;
            ShowBanner();
        }
    }

    /// <summary>
    /// The banner flag and the statistics stay, so a banner still wanted comes back with the next
    /// InitModule and StartModule.
    /// </summary>
    internal void Forget() => (context, _adapter) = (null, null);

    private static void Listen(string eventName, Delegate listener) => KivGDK.dispatcher.AddListener(eventName, listener);

    /// <summary>
    /// Every type but Interstitial goes to the rewarded logic, the same split that AdsData.GetStat
    /// makes for the statistics.
    /// </summary>
    private AdLogic? LogicOf(AdShowContext request) =>
        request.adType == AdType.Interstitial ? _adapter?.interstitial : _adapter?.rewardVideo;

    /// <summary>
    /// Either refusal returns null and leaves the context as it was, so a second request cannot
    /// disturb the one in flight.
    /// </summary>
    private AdShowContext? Show(AdShowContext request)
    {
        if (LogicOf(request) is not { } logic)
        {
            return null;
        }

        if (context != null)
        {
            Logging.LogWarning(
                $"[AD] ShowRequest IGNORED as another ad is showing (elapsedTime: {Clock.RealTime - context.showCallAt:n2}s):\n" +
                RecordJson.Write(context, indented: true));
            return null;
        }

        // The slot is filled before the logic starts because StartShowAd takes no argument:
        // adapters read the request from KivGDK.Ads.context.
        context = request;
        logic.StartShowAd();
        return request;
    }

    /// <summary>
    /// Logs which of the two conditions refused the request, then answers for both together.
    /// </summary>
    private bool MayRequestBanner()
    {
        if (!Settings.enableBanner)
        {
            Logging.LogWarning($"Banner not enabled! {Settings.enableBanner}");
        }
        else if (_isBannerShowing)
        {
            Logging.LogWarning("Banner is showing!");
        }

        return Settings.enableBanner && !_isBannerShowing;
    }

    /// <summary>
    /// Warns when there is no adapter yet, which leaves the caller to skip the network call.
    /// </summary>
    private AdAdapter? BannerAdapter()
    {
        if (_adapter == null)
        {
            Logging.LogWarning("Adapter is null!");
        }

        return _adapter;
    }
}
