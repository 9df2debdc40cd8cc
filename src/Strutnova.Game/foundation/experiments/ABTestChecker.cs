namespace Strutnova.Game.Foundation;

/// <summary>The plain questions that features ask about the experiments.</summary>
public static class ABTestChecker
{
    private static readonly PerLaunch<bool> leaderboardForced = new(() => false);
    private static readonly PerLaunch<bool> sagaMapForced = new(() => false);

    /// <summary>Whether the week missions send their daily notification.</summary>
    public enum WeekMissionOption
    {
        PushNotification,
        NoNotification,
    }

    /// <summary>Where the catwalk challenge takes place.</summary>
    public enum CatwalkChallengeOption
    {
        DefaultTheme,
        DesertTheme,
    }

    /// <summary>The third song-list test; its second option offers a revive in long songs.</summary>
    public enum Musicalization3
    {
        Ab_songdata_list1,
        Ab_songdata_revive,
    }

    /// <summary>The fourth song-list test; its second option offers a revive at every loss.</summary>
    public enum Musicalization4
    {
        SongList_Midi4,
        SongList_Midi4_Revive,
    }

    // No experiment turns the leaderboard or the saga map on. Tests and the gallery reach them through these.
    internal static ref bool LeaderboardForced => ref leaderboardForced.Value;

    internal static ref bool SagaMapForced => ref sagaMapForced.Value;

    public static bool HasStageProgression() => ABTestManagerBase.IsIn(ABName.AB_STAGE_PROGRESSION);

    public static bool HasHeelsKick() => ABTestManagerBase.IsIn(ABName.AB_HEELS_KICK);

    public static bool HasShopCloseOffer() => ABTestManagerBase.IsIn(ABName.AB_SHOP_CLOSE_OFFER);

    public static bool HasCatwalkChallenge() => ABTestManagerBase.IsIn(ABName.AB_CATWALK_CHALLENGE);

    public static bool IsNoInterstitialAd() => ABTestManagerBase.IsIn(ABName.AB_NO_INTERSTITIAL_AD);

    public static bool HasMusicalization3() => ABTestManagerBase.IsIn(ABName.AB_MUSICALIZATION_3);

    public static bool IsNoISAdBeforeXMestart() => ABTestManagerBase.IsIn(ABName.AB_NO_IS_ADS_BEFORE_X_MESTART);

    public static bool HasMusicalization4() => ABTestManagerBase.IsIn(ABName.AB_MUSICALIZATION_4);

    public static bool IsShowISAdsByLevel() => ABTestManagerBase.IsIn(ABName.AB_SHOW_INTERSTITIAL_AD);

    public static bool IsOnBoarding() => ABTestManagerBase.IsIn(ABName.AB_ON_BOARDING);

    public static bool IsWeekMission() => ABTestManagerBase.IsIn(ABName.AB_WEEKLY_MISSION);

    public static bool HasLeaderboard() => LeaderboardForced;

    public static bool HasSagaMap() => SagaMapForced;

    public static bool HasOnboardingTooltip() => false;

    public static bool CheckOnBoardingOption(OnBoardingOption option) => HasOption(ABName.AB_ON_BOARDING, (int)option);

    public static bool CheckWeekMissionOption(WeekMissionOption option) => HasOption(ABName.AB_WEEKLY_MISSION, (int)option);

    public static bool CheckMusicalization3Option(Musicalization3 option) => HasOption(ABName.AB_MUSICALIZATION_3, (int)option);

    public static bool CheckCatwalkChallengeOption(CatwalkChallengeOption option) => HasOption(ABName.AB_CATWALK_CHALLENGE, (int)option);

    public static bool CheckMusicalization4Option(Musicalization4 option) => HasOption(ABName.AB_MUSICALIZATION_4, (int)option);

    private static bool HasOption(string test, int option) => ABTestManagerBase.OptionOf(test) == option;
}
