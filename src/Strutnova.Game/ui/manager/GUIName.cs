/*
 * Numbers the screens: the same value opens a screen through GUIManager.ShowGUI and gives the
 * position of its handler in the manager's listHandler, which ScreenTable fills. So the values
 * must differ from one another and stay below ScreenTable.Positions, which is 47. A value used
 * twice would let the later handler replace the earlier one in the list.
 */
namespace Strutnova.Game.UI;

/// <summary>The index of each screen. 19, 20, 45 and 46 have none.</summary>
public static class GUIName
{
    public const int GUI_LoadingHandler = 0;
    public const int GUI_MainMenuHandler = 1;
    public const int GUI_GamePlayUIHandler = 2;
    public const int GUI_GameOverHandler = 3;
    public const int GUI_ReviveHandler = 4;
    public const int GUI_SettingsHandler = 5;
    public const int GUI_PasswordPopupHandler = 6;
    public const int GUI_DailyRewardPopupHandler = 7;
    public const int GUI_MessagePopupHandler = 8;
    public const int GUI_RatingHandler = 9;
    public const int GUI_ShopHandler = 10;
    /// <summary>
    /// ScreenTable also compares with this number to set alwaysShow, so it marks one screen's
    /// behaviour as well as its position.
    /// </summary>
    public const int GUI_FirstLoadingHandler = 11;
    public const int GUI_ProgressionRewardHandler = 12;
    public const int GUI_GamePlayUI_2Handler = 13;
    public const int GUI_SkipLevelHandler = 14;
    public const int GUI_GMLevelHandler = 15;
    public const int GUI_FeedbackHandler = 16;
    public const int GUI_BattleModeHandler = 17;
    public const int GUI_BattleModeResultHandler = 18;
    /// <summary>
    /// The step from 18 to 21 leaves positions 19 and 20 null in listHandler.
    /// </summary>
    public const int GUI_UnlockShoePopupHandler = 21;
    public const int GUI_SongListPopupHandler = 22;
    public const int GUI_Shop_2Handler = 23;
    public const int GUI_UnlockStageRewardPopupHandler = 24;
    public const int GUI_ChooseGenreHandler = 25;
    public const int GUI_ChooseFirstSongHandler = 26;
    public const int GUI_OnboardingUIHandler = 27;
    public const int GUI_SongSuggestionPopupHandler = 28;
    public const int GUI_WeekMissionScreenHandler = 29;
    public const int GUI_WeekMissionRewardPopupHandler = 30;
    public const int GUI_LockedSongListPopupHandler = 31;
    public const int GUI_PlayFreeSongPopupHandler = 32;
    public const int GUI_NotificationSettingPopupHandler = 33;
    public const int GUI_ComebackRewardPopupHandler = 34;
    /// <summary>
    /// Its handler is SurveyHandler and its screen SurveyForm; the row in ScreenTable is what ties
    /// the three names together.
    /// </summary>
    public const int GUI_Survey = 35;
    public const int GUI_CatwalkChallengeHandler = 36;
    public const int GUI_CatwalkChallengeResultHandler = 37;
    public const int GUI_CatwalkChallengeUnlockHandler = 38;
    public const int GUI_Leaderboard = 39;
    public const int GUI_LeaderboardReward = 40;
    public const int GUI_DeviceIDPopup = 41;
    public const int GUI_RevivePopup = 42;
    public const int GUI_SagaMapHandler = 43;
    /// <summary>
    /// The highest number in use. A screen numbered 47 or more needs a larger ScreenTable.Positions
    /// first.
    /// </summary>
    public const int GUI_UICatwalkChallengeHandler = 44;
}
