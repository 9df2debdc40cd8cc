/*
 * Picks what happens when the game state turns to LOSE. OnLose takes one of four paths, each a
 * routine that waits and then revives her or opens a screen. The callbacks given to that screen
 * lead to a revive, a retry, the next level or the game over. The routines share one slot through
 * StartResultRoutine, so a new one replaces the last, and a RESET of the game state stops the one
 * still waiting.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Run;

// What follows a loss: a revive at once, the offer of one, or the choice between retry and skip.
public sealed partial class Gameplay
{
    private const float OnboardingReviveSeconds = 1;
    private const float RevivePopupSeconds = 1.5f;

    /// <summary>
    /// Only the last test looks at the song's length: with longSongDuration at 120, a song of 120
    /// passes and one of 119 does not. The first two give the popup at any length.
    /// </summary>
    private static bool OffersRevivePopup =>
        Mode == GameMode.CATWALK_CHALLENGE
        || ABTestChecker.CheckMusicalization4Option(ABTestChecker.Musicalization4.SongList_Midi4_Revive)
        || (ABTestChecker.CheckMusicalization3Option(ABTestChecker.Musicalization3.Ab_songdata_revive)
            && Manager.audioPlayer.duration >= GlobalServices.Instance.FirebaseConfig.longSongDuration);

    public void Revive()
    {
        StopResultRoutine();
        Screens.HideGUI(GUIName.GUI_ReviveHandler);
        Manager.Revive();
        InRunScreen?.ShowTutorialOnRevive(null);
    }

    public void ReviveEndless()
    {
        Manager.Revive();
        Screens.HideGUI(GUIName.GUI_SkipLevelHandler);
        InRunScreen?.ShowTutorialOnRevive(StartPlay);
    }

    public void ShowSkip()
    {
        // A challenge gets no skip screen: the player goes straight on to a level song, which
        // PlayNextLevelSong starts in NORMAL mode.
        if (Mode == GameMode.CATWALK_CHALLENGE)
        {
            PlayNextLevelSong(showAds: false);
            return;
        }

        Screens.ShowGUI(GUIName.GUI_SkipLevelHandler, new SkipLevel.Data
        {
            mode = GameMode.NORMAL,
            OnRetry = RetryLevel,
            OnSkip = () =>
            {
                FireEventManager.song_skip();
                ABRemakeController.SkipLevel(Song.ID);
                PlayNextLevelSong(showAds: false);
            },
            OnRevive = () =>
            {
                FireEventManager.song_revive();
                ReviveEndless();
            },
            OnHome = () => PlayNextLevelSong(showAds: true),
        });
    }

    private static void PrepareReplay()
    {
        Screens.CloseAll();
        Song.placeSong = PlaceSongType.REPLAY;
    }

    private void OnLose()
    {
        KivGDK.FPS.StopRecordFPS(true);
        if (ABTestChecker.IsOnBoarding() && User.IsFirstLevel())
        {
            StartResultRoutine(DelayRevive(OnboardingReviveSeconds));
        }
        else if (OffersRevivePopup)
        {
            StartResultRoutine(DelayRevivePopup());
        }
        else
        {
            // Of the paths here, only this one records the play at the moment of the loss; on the
            // two above, the run may yet go on.
            UpdateSongPlayed();
            StartResultRoutine(ABRemakeController.IsActive ? DelayShowSkip() : DelayShowLoseGame());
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
        Screens.ShowGUI(GUIName.GUI_RevivePopup, new RevivePopup.Data
        {
            songData = Mode == GameMode.CATWALK_CHALLENGE ? CatwalkChallengeSystem.Instance.Get() : null,
            OnClose = ShowSkip,
            OnRevive = ReviveOnTheSpot,
        });
    }

    private IEnumerator DelayShowSkip()
    {
        // Logged ahead of the wait, so a routine stopped during it loses the screen but not these
        // events. DelayShowLoseGame logs its own only after it has asked for its screen.
        FireEventManager.me_result();
        FireEventManager.song_result();
        yield return Wait.Seconds(ResultDelaySeconds);
        Clock.Scale = 1;
        ShowSkip();
    }

    private IEnumerator DelayShowLoseGame()
    {
        yield return Wait.Seconds(ResultDelaySeconds);
        Clock.Scale = 1;
        ShowRevive();
        FireEventManager.fn_song_revive_impression();
        FireEventManager.song_revive_impression();
    }

    private void ShowRevive() => Screens.ShowGUI(GUIName.GUI_ReviveHandler, new Revive.Data { OnContinue = Revive, OnSkip = ShowGameOver });

    private void ReviveOnTheSpot()
    {
        Manager.ReviveOnTheSpot();
        InRunScreen?.ShowTutorialOnRevive(StartPlay);
    }

    private void RetryLevel()
    {
        FireEventManager.song_retry();
        PrepareReplay();
        // Replay runs either way, since ShowInterstitialAds calls it even when no ad is due. With
        // the experiment on and its number at 30, a play time of 20 passes the ad gate by, and 31
        // goes through it.
        if (WasTooShortForAnAd)
        {
            Replay();
        }
        else
        {
            ShowInterstitialAds(checkShowAds: true, Replay);
        }
    }
}
