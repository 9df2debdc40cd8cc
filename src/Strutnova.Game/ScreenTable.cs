using Strutnova.Game.Features;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using static Strutnova.Game.UI.GUIName;

namespace Strutnova.Game;

/// <summary>Builds the screen manager with a handler for every screen, and the overlays that lie over them all.</summary>
public static class ScreenTable
{
    /// <summary>One more than the highest screen number, since the manager finds a handler at the position of its number.</summary>
    public const int Positions = 47;

    public static GUIManager Build()
    {
        var manager = new SceneObject("GUIManager").Add<GUIManager>();
        manager.listHandler = [.. new GUIHandlerBase?[Positions]];
        AddHandlers(manager);

        var root = new SceneObject("GUIRoot");
        root.Add<DontDestroyOnLoad>();
        var measure = Canvas.Create("Measure", parent: root.Transform);
        measure.Owner.Add(new ScreenHelper { canvasScaler = measure, canvasRect = measure.RectTransform });
        TooltipManager.Template.Instantiate(root.Transform);
        MessageToaster.Template.Instantiate(root.Transform);
        return manager;
    }

    /// <summary>One row for each screen: its number, its handler, its template and its kind. It is the one list of the screens.</summary>
    public static IReadOnlyList<ScreenRow> Rows =>
    [
        Row<LoadingHandler>(GUI_LoadingHandler, Loading.Template, ScreenKind.Loading),
        Row<MainMenuHandler>(GUI_MainMenuHandler, MainMenu.Template, ScreenKind.Base),
        Row<GamePlayUIHandler>(GUI_GamePlayUIHandler, GamePlayUI.Template, ScreenKind.Base),
        Row<GameOverHandler>(GUI_GameOverHandler, GameOver.Template, ScreenKind.Page),
        Row<ReviveHandler>(GUI_ReviveHandler, Revive.Template, ScreenKind.Popup),
        Row<SettingsHandler>(GUI_SettingsHandler, Settings.Template, ScreenKind.Popup),
        Row<PasswordPopupHandler>(GUI_PasswordPopupHandler, PasswordPopup.Template, ScreenKind.FollowUp),
        Row<DailyRewardPopupHandler>(GUI_DailyRewardPopupHandler, DailyRewardPopup.Template, ScreenKind.Popup),
        Row<MessagePopupHandler>(GUI_MessagePopupHandler, MessagePopup.Template, ScreenKind.Message),
        Row<RatingHandler>(GUI_RatingHandler, Rating.Template, ScreenKind.Popup),
        Row<ShopHandler>(GUI_ShopHandler, Shop.Template, ScreenKind.Page),
        Row<FirstLoadingHandler>(GUI_FirstLoadingHandler, FirstLoading.Template, ScreenKind.Loading),
        Row<ProgressionRewardHandler>(GUI_ProgressionRewardHandler, ProgressionReward.Template, ScreenKind.Popup),
        Row<GamePlayUI_2Handler>(GUI_GamePlayUI_2Handler, GamePlayUI_2.Template, ScreenKind.Base),
        Row<SkipLevelHandler>(GUI_SkipLevelHandler, SkipLevel.Template, ScreenKind.Popup),
        Row<GMLevelHandler>(GUI_GMLevelHandler, GMLevel.Template, ScreenKind.FollowUp),
        Row<FeedbackHandler>(GUI_FeedbackHandler, Feedback.Template, ScreenKind.FollowUp),
        Row<BattleModeHandler>(GUI_BattleModeHandler, BattleMode.Template, ScreenKind.Page),
        Row<BattleModeResultHandler>(GUI_BattleModeResultHandler, BattleModeResult.Template, ScreenKind.Popup),
        Row<UnlockShoePopupHandler>(GUI_UnlockShoePopupHandler, UnlockShoePopup.Template, ScreenKind.Popup),
        Row<SongListPopupHandler>(GUI_SongListPopupHandler, SongListPopup.Template, ScreenKind.Page),
        Row<Shop_2Handler>(GUI_Shop_2Handler, Shop_2.Template, ScreenKind.Page),
        Row<UnlockStageRewardPopupHandler>(GUI_UnlockStageRewardPopupHandler, UnlockStageRewardPopup.Template, ScreenKind.Popup),
        Row<ChooseGenreHandler>(GUI_ChooseGenreHandler, ChooseGenre.Template, ScreenKind.Page),
        Row<ChooseFirstSongHandler>(GUI_ChooseFirstSongHandler, ChooseFirstSong.Template, ScreenKind.Page),
        Row<OnboardingUIHandler>(GUI_OnboardingUIHandler, OnboardingUI.Template, ScreenKind.Base),
        Row<SongSuggestionPopupHandler>(GUI_SongSuggestionPopupHandler, SongSuggestionPopup.Template, ScreenKind.Popup),
        Row<WeekMissionScreenHandler>(GUI_WeekMissionScreenHandler, WeekMissionScreen.Template, ScreenKind.Page),
        Row<WeekMissionRewardPopuphandler>(GUI_WeekMissionRewardPopupHandler, WeekMissionRewardPopup.Template, ScreenKind.FollowUp),
        Row<LockedSongListPopupHandler>(GUI_LockedSongListPopupHandler, LockedSongListPopup.Template, ScreenKind.Popup),
        Row<PlayFreeSongPopupHandler>(GUI_PlayFreeSongPopupHandler, PlayFreeSongPopup.Template, ScreenKind.FollowUp),
        Row<NotificationSettingPopupHandler>(GUI_NotificationSettingPopupHandler, NotificationSettingPopup.Template, ScreenKind.FollowUp),
        Row<ComebackRewardPopupHandler>(GUI_ComebackRewardPopupHandler, ComebackRewardPopup.Template, ScreenKind.Popup),
        Row<SurveyHandler>(GUI_Survey, SurveyForm.Template, ScreenKind.Popup),
        Row<CatwalkChallengeHandler>(GUI_CatwalkChallengeHandler, CatwalkChallenge.Template, ScreenKind.Page),
        Row<CatwalkChallengeResultHandler>(GUI_CatwalkChallengeResultHandler, CatwalkChallengeResult.Template, ScreenKind.Popup),
        Row<CatwalkChallengeUnlockHandler>(GUI_CatwalkChallengeUnlockHandler, CatwalkChallengeUnlock.Template, ScreenKind.Popup),
        Row<LeaderboardHandler>(GUI_Leaderboard, UI_Leaderboard.Template, ScreenKind.Page),
        Row<LeaderboardRewardHandler>(GUI_LeaderboardReward, UI_LeaderboardReward.Template, ScreenKind.FollowUp),
        Row<DeviceIDPopupHandler>(GUI_DeviceIDPopup, DeviceIDPopup.Template, ScreenKind.FollowUp),
        Row<RevivePopupHandler>(GUI_RevivePopup, RevivePopup.Template, ScreenKind.Popup),
        Row<SagaMapHandler>(GUI_SagaMapHandler, SagaMap.Template, ScreenKind.Page with { Show = null, Hide = null }),
        Row<UICatwalkChallengeHandler>(GUI_UICatwalkChallengeHandler, UICatwalkChallenge.Template, ScreenKind.Base),
    ];

    private static ScreenRow Row<THandler>(int index, Template template, ScreenKind kind)
        where THandler : GUIHandlerBase, new() => new(index, typeof(THandler), () => new THandler(), template, kind);

    private static void AddHandlers(GUIManager manager)
    {
        foreach (var row in Rows)
        {
            var handler = row.NewHandler();
            handler.guiTemplate = row.Template;
            handler.guiName = row.Handler.Name;
            handler.SortingOrder = row.Kind.SortingOrder;
            handler.guiAnimType = row.Kind.Show is null ? GUIAnimationType.None : GUIAnimationType.AnimationClip;
            handler.showAnimClip = row.Kind.Show;
            handler.hideAnimClip = row.Kind.Hide;

            // The boot takes this one down itself, whatever it has started behind it.
            handler.alwaysShow = row.Index == GUI_FirstLoadingHandler;
            manager.listHandler[row.Index] = manager.Owner.Child(row.Handler.Name).Add(handler);
        }
    }
}
