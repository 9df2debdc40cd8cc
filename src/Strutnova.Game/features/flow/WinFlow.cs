/*
 * Carries a won run from its ending to the next screen, along one of two paths that OnWin picks by
 * steps.Menu.LevelFlow. The song-list path waits, then ShowGameOver may offer a progression reward
 * before the GameOver screen. The level path runs DelayShowProgressionReward2: the ending, perhaps
 * a survey, a challenge or battle result, then ShowRewards and steps.PlayNextLevelSong. Popups
 * pass control on through their callbacks, which also tell whether an ad was watched, so that no
 * interstitial is requested right after a rewarded one.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Kit;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>What follows a win: the ending's time on screen, the rewards, then the result screen or the next level.</summary>
public sealed class WinFlow(IFlowSteps steps, AdPacing ads, StartFlow start)
{
    /// <summary>How long a result waits for the ending, or for the fall, to be seen.</summary>
    public const float ResultDelaySeconds = 3;
    private const float LongEndingSeconds = 10;
    private const string PerfectReachedKey = "first_time_reach_perfect";

    private static GameManager Manager => GameManager.Instance;

    private static GUIManager Screens => GUIManager.instance;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static GamePlayUI? InRunScreen => Screens.Screen<GamePlayUI>();

    /// <summary>
    /// A negative unlock type means there is nothing to offer, even with the option on.
    /// </summary>
    private static bool OffersProgressionReward =>
        Manager.Options.EnableProgressionReward && ProgressionRewardManager.Instance.CurrentUnlockType(Manager.Options) >= 0;

    /// <summary>Ends a run of the song-list flow, after a win or a declined revive.</summary>
    public void ShowGameOver()
    {
        FireEventManager.fn_song_result();
        Screens.CloseAll();
        // This method also ends lost runs, so the win has to be checked before a reward is
        // offered.
        if (Manager.player.IsWinning && OffersProgressionReward)
        {
            ShowProgressionReward(result => ShowGameOvertUI(isShowProgressionReward: true, showAds: !result.adsWatched));
        }
        else
        {
            ShowGameOvertUI(isShowProgressionReward: false, showAds: true);
            ProgressionRewardManager.Instance.Reset();
        }
    }

    private static void ShowProgressionReward(Action<ProgressionReward.NextResult> onNext)
    {
        var rewards = ProgressionRewardManager.Instance;
        Screens.Show<ProgressionReward, ProgressionReward.Data>(new()
        {
            curUnlockType = rewards.CurrentUnlockType(Manager.Options),
            curUnlocked = rewards.curUnlocked,
            nextUnlocked = rewards.NextUnlocked(Manager.Options),
            multiFinished = ScoreController.Instance.Bonus,
            OnNext = onNext,
        });
    }

    public static bool CheckCanSkip(bool perfect, bool ending3) => perfect && ending3;

    /// <summary>Lets the ending play. A long one is cut short by a touch.</summary>
    private static IEnumerator WatchEnding()
    {
        var isPerfect = ScoreController.Instance.Bonus >= ScoreController.HighestBonus;
        // Only a perfect run with one of these three endings is long: it gets up to 10 seconds and
        // a touch ends it. Any other gets 3 seconds and ignores touches.
        var isLong = CheckCanSkip(isPerfect, Manager.Options.EndingType is "end3" or "DesertEnd" or "HighEnd");
        var end = Clock.RealTime + (isLong ? LongEndingSeconds : ResultDelaySeconds);
        if (isLong)
        {
            InRunScreen?.ShowSkip();
        }

        while (Clock.RealTime < end && !(isLong && Input.IsPointerDown))
        {
            yield return Wait.EndOfFrame;
        }

        InRunScreen?.HideSkip();
        // Normal speed has to be back before the next screen. The onboarding shortcut in
        // DelayShowProgressionReward2 skips this method and so resets the scale itself.
        Clock.Scale = 1;
        // Written on the first long ending only; later ones read 1 here and leave the preferences
        // alone.
        if (isLong && Preferences.GetInt(PerfectReachedKey) == 0)
        {
            Preferences.SetInt(PerfectReachedKey, 1);
            Preferences.Save();
        }
    }

    public void OnWin()
    {
        KivGDK.FPS.StopRecordFPS(true);
        ads.NoteWin();
        steps.UpdateSongPlayed();
        // Challenges and battles do not complete a level. This comes before StartResult because
        // the level path reads ABRemakeController.Level as soon as it runs.
        if (steps.Menu.LevelFlow && Mode == GameMode.NORMAL)
        {
            ABRemakeController.CompleteLevel(Song.ID);
            GameManager.IsPlayedASong = true;
        }

        steps.StartResult(steps.Menu.LevelFlow ? DelayShowProgressionReward2() : DelayShowWinGame());
    }

    private IEnumerator DelayShowWinGame()
    {
        yield return Wait.Seconds(ResultDelaySeconds);
        ShowGameOver();
    }

    /// <summary>
    /// The screen is built inside the callback given to the ad step, so the score is read at that
    /// moment. After a progression reward the bonus is passed as 0, since that screen has already
    /// received it as multiFinished.
    /// </summary>
    private void ShowGameOvertUI(bool isShowProgressionReward, bool showAds) => ads.ShowInterstitialAds(showAds, () =>
    {
        var score = ScoreController.Instance;
        Screens.Show<GameOver, GameOver.Data>(new()
        {
            song = Song,
            score = score.Score,
            diamond = score.Diamond,
            star = score.Star,
            bonus = isShowProgressionReward ? 0 : score.Bonus,
            OnReplay = () =>
            {
                LossFlow.PrepareReplay();
                steps.Replay();
            },
            OnHome = () =>
            {
                Screens.CloseAll();
                steps.GoHome();
            },
            OnNext = () => { },
        });
    });

    private IEnumerator DelayShowProgressionReward2()
    {
        FireEventManager.me_result();
        FireEventManager.song_result();
        FireEventManager.fn_song_result();
        FireEventManager.fn_song_result_tutorial();
        steps.CheckFinishTutorial(ABRemakeController.Level - 1);
        // With onboarding on, level 2 leads straight into the next song after 3 seconds, without
        // survey, rewards or an ad.
        if (ABRemakeController.Level == 2 && Manager.Options.Experiments.IsOnBoarding)
        {
            yield return Wait.Seconds(ResultDelaySeconds);
            Clock.Scale = 1;
            steps.PlayNextLevelSong(showAds: false);
            yield break;
        }

        yield return WatchEnding();
        if (SurveyTrigger.instance.CheckIfCanShow())
        {
            var isClosed = false;
            // The handler is set before the form opens so that no close can be missed; the
            // coroutine then waits for the flag to turn.
            SurveyTrigger.instance.OnSurveyClose = () => isClosed = true;
            Screens.Show<SurveyForm>();
            yield return Wait.Until(() => isClosed);
        }

        // A challenge result goes directly to the next song and skips ShowRewards, while a battle
        // result continues into it. With multiple NPCs enabled, a challenge falls through to the
        // branches below.
        if (Mode == GameMode.CATWALK_CHALLENGE && !Manager.Options.EnableMultipleNPC)
        {
            ModeResults.ShowCatwalkChallengeResult(() => steps.PlayNextLevelSong(showAds: false, from: "win_cat_racing"));
        }
        else if (ModeResults.HasWonNewBattle)
        {
            ModeResults.ShowBattleResult(ShowRewards);
        }
        else
        {
            ShowRewards();
        }
    }

    private void ShowRewards()
    {
        // The first match wins, so a collected stage reward hides a tried shoe. Both popups still
        // reach ShowProgressionReward2 when they close, which makes it the common end of all three
        // branches.
        if (Manager.Options.Experiments.StageProgression && Manager.stageProgressionController is { hasCollectedReward: true })
        {
            ShowUnlockReward();
        }
        else if (ABTryShoeController.IsTryingNewShoe)
        {
            ShowUnlockShoe();
        }
        else
        {
            ShowProgressionReward2(watchedAd: false);
        }
    }

    private void ShowUnlockReward()
    {
        Screens.Hide<GamePlayUI_2>();
        var data = new UnlockStageRewardPopup.Data { OnClose = result => OnUnlockPopupClosed(result.adsWatched) };
        Screens.Show<UnlockStageRewardPopup, KeepItemPopup.Data>(data);
    }

    private void ShowUnlockShoe()
    {
        Screens.Hide<GamePlayUI_2>();
        if (Manager.Options.Experiments.ShopCloseOffer)
        {
            // StartFlow opens the shop on this tab at its next start screen, under the same
            // experiment, unless shouldShowShop takes precedence there.
            start.SetFocusTab((int)ItemType.Heels);
        }

        var data = new UnlockShoePopup.Data { OnClose = result => OnUnlockPopupClosed(result.adsWatched) };
        Screens.Show<UnlockShoePopup, KeepItemPopup.Data>(data);
    }

    private void OnUnlockPopupClosed(bool adsWatched)
    {
        ads.NoteRewardedAd(adsWatched);
        ShowProgressionReward2(adsWatched);
    }

    private void ShowProgressionReward2(bool watchedAd)
    {
        Screens.Hide<GamePlayUI_2>();
        // Clears what an earlier win may have left, so that only an unlock in the reward screen
        // below can open the shop.
        start.shouldShowShop = false;
        if (!OffersProgressionReward || !ProgressionRewardManager.HasRewardBy(Manager.Options))
        {
            ProgressionRewardManager.Instance.Reset();
            steps.PlayNextLevelSong(showAds: !watchedAd);
            return;
        }

        ShowProgressionReward(result =>
        {
            ads.NoteRewardedAd(result.adsWatched);

            // Set first: the same song again is ready within the call.
            start.shouldShowShop = result.unLocked;
            // One ad watched in either popup is enough to drop the interstitial: with watchedAd
            // true and result.adsWatched false, showAds is false.
            steps.PlayNextLevelSong(showAds: !result.adsWatched && !watchedAd);
        });
    }
}
