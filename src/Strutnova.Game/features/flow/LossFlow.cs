/*
 * Answers a lost run. OnLose picks one delayed routine and hands it to steps.StartResult, which
 * stops the one before it. After its wait the routine revives the player or opens a screen, whose
 * buttons call back into the methods here. Starting another run goes through steps, and the ad
 * before a retry through ads.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Kit;

namespace Strutnova.Game.Features;

/// <summary>What follows a loss: a revive at once, the offer of one, or the choice between retry and skip.</summary>
public sealed class LossFlow(IFlowSteps steps, AdPacing ads)
{
    private const float OnboardingReviveSeconds = 1;
    private const float RevivePopupSeconds = 1.5f;

    private static GameManager Manager => GameManager.Instance;

    private static GUIManager Screens => GUIManager.instance;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static GamePlayUI? InRunScreen => Screens.Screen<GamePlayUI>();

    /// <summary>
    /// Without a configured threshold, the catwalk challenge alone gets the popup. With one, a song
    /// of exactly that length or longer gets it too.
    /// </summary>
    private static bool OffersRevivePopup =>
        Mode == GameMode.CATWALK_CHALLENGE
        || (Manager.Options.RevivesWithASongOfferFrom is { } from && Manager.audioPlayer.Duration >= from);

    public void Revive()
    {
        // A result routine still waiting would otherwise open its screen over the revived run.
        steps.StopResult();
        Screens.Hide<Revive>();
        Manager.Revive();
        InRunScreen?.ShowTutorialOnRevive(null);
    }

    public void ReviveEndless()
    {
        Manager.Revive();
        Screens.Hide<SkipLevel>();
        InRunScreen?.ShowTutorialOnRevive(steps.StartPlay);
    }

    public void ShowSkip()
    {
        // The challenge offers no choice between retry and skip: the player goes straight to the
        // next level song, with no interstitial asked for.
        if (Mode == GameMode.CATWALK_CHALLENGE)
        {
            steps.PlayNextLevelSong(showAds: false);
            return;
        }

        Screens.Show<SkipLevel, SkipLevel.Data>(new()
        {
            mode = GameMode.NORMAL,
            OnRetry = RetryLevel,
            OnSkip = () =>
            {
                FireEventManager.song_skip();
                ABRemakeController.SkipLevel(Song.ID);
                steps.PlayNextLevelSong(showAds: false);
            },
            OnRevive = () =>
            {
                FireEventManager.song_revive();
                ReviveEndless();
            },
            OnHome = () => steps.PlayNextLevelSong(showAds: true),
        });
    }

    public static void PrepareReplay()
    {
        Screens.CloseAll();
        Song.placeSong = PlaceSongType.REPLAY;
    }

    /// <summary>
    /// The order of the cases matters: a player on her first onboarding level is revived after one
    /// second without being asked, even where the mode or the song's length would bring up the
    /// popup.
    /// </summary>
    public void OnLose()
    {
        KivGDK.FPS.StopRecordFPS(true);
        if (Manager.Options.Experiments.IsOnBoarding && UserDataService.Instance.IsFirstLevel())
        {
            steps.StartResult(DelayRevive(OnboardingReviveSeconds));
        }
        else if (OffersRevivePopup)
        {
            steps.StartResult(DelayRevivePopup());
        }
        else
        {
            // Of the three cases, this one alone records the song as played before its routine
            // starts. The level flow then leads to the skip screen, the song-list flow to the
            // revive offer.
            steps.UpdateSongPlayed();
            steps.StartResult(steps.Menu.LevelFlow ? DelayShowSkip() : DelayShowLoseGame());
        }
    }

    private IEnumerator DelayRevive(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ReviveOnTheSpot();
    }

    private IEnumerator DelayRevivePopup()
    {
        yield return Wait.Seconds(RevivePopupSeconds);
        Clock.Scale = 1;
        Screens.Show<RevivePopup, RevivePopup.Data>(new()
        {
            songData = Mode == GameMode.CATWALK_CHALLENGE ? CatwalkChallengeSystem.Instance.Get() : null,
            OnClose = ShowSkip,
            OnRevive = ReviveOnTheSpot,
        });
    }

    private IEnumerator DelayShowSkip()
    {
        FireEventManager.me_result();
        FireEventManager.song_result();
        yield return Wait.Seconds(WinFlow.ResultDelaySeconds);
        Clock.Scale = 1;
        ShowSkip();
    }

    private IEnumerator DelayShowLoseGame()
    {
        yield return Wait.Seconds(WinFlow.ResultDelaySeconds);
        Clock.Scale = 1;
        ShowRevive();
        FireEventManager.fn_song_revive_impression();
        FireEventManager.song_revive_impression();
    }

    private void ShowRevive() => Screens.Show<Revive, Revive.Data>(new() { OnContinue = Revive, OnSkip = steps.ShowGameOver });

    /// <summary>
    /// Unlike Revive, this hands StartPlay to the run's screen along with the tutorial. StartPlay
    /// acts only while the run is READY, so a call in another state changes nothing.
    /// </summary>
    private void ReviveOnTheSpot()
    {
        Manager.ReviveOnTheSpot();
        InRunScreen?.ShowTutorialOnRevive(steps.StartPlay);
    }

    private void RetryLevel()
    {
        FireEventManager.song_retry();
        PrepareReplay();
        // Both ways end in Replay, since ShowInterstitialAds calls it at once whether or not an ad
        // was due. A run lost early enough merely leaves out the question of an ad.
        if (AdPacing.WasTooShortForAnAd)
        {
            steps.Replay();
        }
        else
        {
            ads.ShowInterstitialAds(checkShowAds: true, steps.Replay);
        }
    }
}
