using System.Globalization;

namespace Strutnova.Game.Run;

// The one gate for interstitials after runs.
public sealed partial class Gameplay
{
    private const float NoRecentAd = -1;
    private const float QuietSecondsAfterAd = 10;

    private static readonly PerLaunch<int?> songStartFS = new(() => TestNumber<int>(ABName.AB_FS_SONG_START));

    private readonly Lazy<float?> intervalFS = new(() => TestNumber<float>(ABName.AB_INTERVAL_FS));

    /// <summary>The real time of the scene's start or of the last rewarded ad.</summary>
    private float lastTimeWatchAd;

    /// <summary>How many songs must have been played before the first interstitial.</summary>
    public static int SongStartFS => songStartFS.Value ?? GlobalServices.Instance.FirebaseConfig.tutorialFsSongstart;

    /// <summary>The seconds of play between two interstitials.</summary>
    public float IntervalFS =>
        ABBannerAds.bannerAdsConfig?.intervals ?? intervalFS.Value ?? GlobalServices.Instance.FirebaseConfig.InterstitialInterval;

    private static bool WasTooShortForAnAd =>
        ABTestChecker.IsNoInterstitialAd() && Manager.playTime <= (TestNumber<float>(ABName.AB_NO_INTERSTITIAL_AD) ?? 0);

    private bool LevelAllowsAd => level != 1 && TestNumber<int>(ABName.AB_SHOW_INTERSTITIAL_AD) switch
    {
        null => true,
        0 => false,
        int every => (level - 1) % every == 0,
    };

    private bool IsAdDue =>
        LevelAllowsAd
        && (TestNumber<int>(ABName.AB_NO_IS_ADS_BEFORE_X_MESTART) is not { } starts || FireEventValue.MeStartCount > starts)
        && User.UserPlayedCount >= SongStartFS
        && (lastTimeWatchAd < 0 || Clock.RealTime - lastTimeWatchAd >= QuietSecondsAfterAd)
        && Manager.TimeShowFullAds >= IntervalFS;

    /// <summary>Asks for an interstitial if one is due, and goes on at once: screens opened meanwhile wait in the popup queue.</summary>
    public void ShowInterstitialAds(bool checkShowAds, Action? onShowCompleted)
    {
        if (checkShowAds && IsAdDue)
        {
            var context = new FireEventAdsData
            {
                SongXKRId = FireEventValue.CurrentSongId(),
                SongName = FireEventValue.CurrentSongName(),
                Location = "result",
                SongUnlockType = FireEventValue.GetUnlockTypeString(),
                Connection = FireEventValue.IsOnlienString(),
                AccumulatedCount = FireEventValue.FullAdsCount++,
                Reward = "ads",
            };
            AdsService.instance.ShowInterstitial(OnInterstitialShown, null, context, null);
        }

        onShowCompleted?.Invoke();
    }

    /// <summary>The data of an experiment, if the player is in it and the data is a number.</summary>
    private static T? TestNumber<T>(string name)
        where T : struct, INumber<T> =>
        ABTestManagerBase.IsIn(name) && T.TryParse(ABTestManagerBase.DataOf(name), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private static void OnInterstitialShown()
    {
        AudioPlayer.Instance.EndInterrupt();
        if (Manager != null)
        {
            Manager.TimeShowFullAds = 0;
        }
    }

    private void NoteRewardedAd(bool wasWatched)
    {
        if (wasWatched)
        {
            lastTimeWatchAd = Clock.RealTime;
        }
    }
}
