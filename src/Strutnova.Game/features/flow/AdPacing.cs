using System.Runtime.CompilerServices;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>The one gate for interstitials after runs.</summary>
/// <param name="menus">Where the menus' options are asked: the interstitial tests' song count and interval, each at its first question.</param>
public sealed class AdPacing(IMenuOptionsSource menus)
{
    private const float NoRecentAd = -1;
    private const float QuietSecondsAfterAd = 10;

    // The song count is taken once a launch, and the interval once for each scene of runs.
    private static readonly PerLaunch<StrongBox<int?>?> songStartFS = new();

    private readonly Lazy<float?> intervalFS = new(() => menus.Menu.InterstitialInterval);

    /// <summary>The real time of the scene's start or of the last rewarded ad.</summary>
    private float lastTimeWatchAd;

    /// <summary>The player's level when the run was started.</summary>
    private int level;

    /// <summary>How many songs must have been played before the first interstitial.</summary>
    public int SongStartFS =>
        (songStartFS.Value ??= new(menus.Menu.InterstitialSongStart)).Value ?? GameManager.Instance.Options.TutorialFsSongstart;

    /// <summary>The seconds of play between two interstitials.</summary>
    public float IntervalFS =>
        AdPlacements.Current.ExperimentInterstitialInterval ?? intervalFS.Value ?? GameManager.Instance.Options.InterstitialInterval;

    /// <summary>A run lost this early earns no interstitial before its retry.</summary>
    public static bool WasTooShortForAnAd =>
        Experiments.NoInterstitialAd && GameManager.Instance.PlayTime <= Experiments.NoInterstitialAdSeconds;

    public bool LevelAllowsAd => level != 1 && Experiments.InterstitialEveryNthLevel switch
    {
        null => true,
        0 => false,
        int every => (level - 1) % every == 0,
    };

    private static ExperimentAnswers Experiments => GameManager.Instance.Options.Experiments;

    /// <summary>Whether the last rewarded ad, or the scene's start, lies far enough back.</summary>
    public bool IsQuietOver => lastTimeWatchAd < 0 || Clock.RealTime - lastTimeWatchAd >= QuietSecondsAfterAd;

    private bool IsAdDue =>
        LevelAllowsAd
        && (Experiments.NoInterstitialBeforeStarts is not { } starts || FireEventValue.MeStartCount > starts)
        && UserDataService.Instance.UserPlayedCount >= SongStartFS
        && IsQuietOver
        && GameManager.Instance.TimeShowFullAds >= IntervalFS;

    /// <summary>The scene has started: no interstitial in its first seconds.</summary>
    public void Reset()
    {
        lastTimeWatchAd = Clock.RealTime;
        level = 0;
    }

    public void NoteRunStarted(int playerLevel) => level = playerLevel;

    /// <summary>A won run lifts the quiet after a rewarded ad.</summary>
    public void NoteWin() => lastTimeWatchAd = NoRecentAd;

    public void NoteRewardedAd(bool wasWatched)
    {
        if (wasWatched)
        {
            lastTimeWatchAd = Clock.RealTime;
        }
    }

    /// <summary>Asks for an interstitial if one is due, and goes on at once: screens opened meanwhile wait in the popup queue.</summary>
    public void ShowInterstitialAds(bool checkShowAds, Action? onShowCompleted)
    {
        if (checkShowAds && IsAdDue)
        {
            AdPlacements.Current.ShowInterstitial(OnInterstitialShown, null, FireEventAdsData.ForInterstitial("result"), null);
        }

        onShowCompleted?.Invoke();
    }

    private static void OnInterstitialShown()
    {
        AudioPlayer.Instance.EndInterrupt();
        if (GameManager.Instance != null)
        {
            GameManager.Instance.TimeShowFullAds = 0;
        }
    }
}
