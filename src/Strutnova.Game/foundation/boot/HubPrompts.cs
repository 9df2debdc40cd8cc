namespace Strutnova.Game.Foundation;

/// <summary>
/// The hub's rules that interrupt the player: a full-screen ad as the game opens straight into a level, and the rating popup. They
/// read the live remote configuration, which the boot replaces, so they are handed the way to it rather than a copy.
/// </summary>
public sealed class HubPrompts(Func<FirebaseConfig> config)
{
    private const int FullStars = 3;
    private const int SongsBetweenRatingPrompts = 2;

    /// <summary>Shows an interstitial over the first level's loading screen when the rules allow; reports whether one was seen.</summary>
    public void CheckAndShowFsInOpenGame(Action<bool>? callback)
    {
        if (!Device.IsOnline || UserDataService.Instance.isNewUser || !IsOpenGameAdDue())
        {
            callback?.Invoke(false);
            return;
        }

        var ads = AdPlacements.Current;
        ads.ShowAdLoading(true);
        BootScreens.Current.HoldLoading();
        ads.ShowInterstitial(OnClosed, () => Finish(false), FireEventAdsData.ForInterstitial("open_game"), () => callback?.Invoke(false));

        void OnClosed()
        {
            BootSound.Current.EndInterrupt();
            IRunControl.Current.ResetFullAdsTime();

            Finish(true);
        }

        void Finish(bool wasShown)
        {
            ads.ShowAdLoading(false);
            callback?.Invoke(wasShown);
        }
    }

    /// <summary>The main menu's rule: each prompt asks for one more three-star song than the last.</summary>
    public void CheckAndShowRatingPopup()
    {
        if (MayAskForRating()
            && RunSettings.Shared.IsPlayedASong.Value
            && UserDataService.Instance.CountSongPlayedWithStar(FullStars) > NextPromptNumber)
        {
            QueueRatingPopup();
        }
    }

    /// <summary>The level flow's rule: after levels 2, 4 and 6, and never within two songs of the last prompt.</summary>
    public void CheckAndShowRatingPopupRemake()
    {
        if (MayAskForRating()
            && ServiceBoot.Current.IsRemoteConfigFetched
            && RunSettings.Shared.PlayedSongCount.Value - BootScreens.Current.SongsAtLastRatingPrompt >= SongsBetweenRatingPrompts
            && UserDataService.Instance.GetLevel() > 2 * NextPromptNumber)
        {
            QueueRatingPopup();
            BootScreens.Current.SongsAtLastRatingPrompt = RunSettings.Shared.PlayedSongCount.Value;
        }
    }

    // The rating status counts the prompts shown so far.
    private static int NextPromptNumber => BootScreens.Current.RatingPromptsShown + 1;

    private FirebaseConfig Config => config();

    private bool MayAskForRating() => Config.ratingConfig.IsEnable && !BootScreens.Current.RatingDone;

    private static void QueueRatingPopup() => BootScreens.Current.QueueRatingPrompt();

    private bool IsOpenGameAdDue()
    {
        var days = UserDataService.Instance.DayUserPlayed;
        var isDueByTest = days >= ABTestManagerBase.NumberOf<int>(ABName.AB_SHOW_FS_IN_OPEN_GAME);
        return isDueByTest || (Config.fsInOpenGame.enable && days >= Config.fsInOpenGame.daydiff);
    }
}
