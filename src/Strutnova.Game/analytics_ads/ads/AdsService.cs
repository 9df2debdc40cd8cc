using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The game's one way to show an ad. Whether one is due is for the caller to decide.</summary>
public sealed partial class AdsService : SingletonMono<AdsService>, IBannerEvents
{
    public const string DEFAULT_LOADING_PATH = "AdTemplate/LoadingPanel";

    private const float LoadingSeconds = 5;
    private const MerrinAdMediation Mediation = MerrinAdMediation.Ironsource;

    public Action<string>? OnLogEvent;
    public Template? templateLoading;

    private IAds? _AdSystem;
    private SceneObject? instanceLoading;
    private Routine? loadingTimeout;

    private static string APP_KEY => SdkKeys.Shipped.mediationAppKey;

    public void Init()
    {
        _AdSystem = KivSDK.GetService<IAds>();
        if (_AdSystem != null)
        {
            _AdSystem.Init(APP_KEY);
            ListenToInterstitials(_AdSystem);
            ListenToVideos(_AdSystem);
            ListenToBanner(_AdSystem);
        }
        else
        {
            Complain("IInterstitialAds service is not available: Bootstrap.GetService<IInterstitialAds>() == null");
            Complain("IVideoAds service is not available");
        }

        templateLoading ??= ServiceTemplates.Find(DEFAULT_LOADING_PATH);
        instanceLoading = templateLoading?.Instantiate(Transform, panel => panel.SetActive(false).Name = "rewarded_loading");
        InitBanner();
    }

    /// <summary>Shows or hides the panel that covers the wait for an ad. It goes away by itself if no ad comes.</summary>
    public void ActiveAdLoading(bool isActive)
    {
        instanceLoading?.SetActive(isActive);
        loadingTimeout?.Stop();
        if (isActive)
        {
            loadingTimeout = After(LoadingSeconds, () =>
            {
                ActiveAdLoading(false);
                CallOnce(ref onLoadingTimeoutCallback);
            });
        }
    }

    private static void Note(string message) => Log.Info($"[APS] Log msg: {message}");

    private static void Complain(string message) => Log.Info($"[APS] Error msg: {message}");

    /// <summary>Cleared first, so that a callback may ask for the next ad.</summary>
    private static void CallOnce(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        Log.Guard(taken);
    }

    /// <summary>Lets the typed events of this ad say what it is about. What the request leaves empty stays as it was.</summary>
    private static void FillContext(FireEventAdsData ad)
    {
        var context = Merrin.Context.Global;
        context.songName = Given(ad.SongName) ?? context.songName;
        context.songXkrId = Given(ad.SongXKRId) ?? context.songXkrId;
        context.rewardType = Given(ad.Reward) ?? context.rewardType;
        if (Given(ad.SongUnlockType) is { } unlockType)
        {
            context.SetSongUnlockType(unlockType);
        }

        static string? Given(string? text) => string.IsNullOrEmpty(text) ? null : text;
    }

    private static void StopWinJingle() => AudioController.instance?.StopWin();

    private static void RestoreSound() => AudioPlayer.Instance?.FixUnityAudioSound();
}
