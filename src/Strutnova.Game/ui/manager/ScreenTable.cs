/*
 * Builds the GUIManager and fills its listHandler, in which a screen's GUIName number is its
 * position. Build first makes a list of empty places, AddHandlers then holds one row for each
 * screen, and Add turns a row into a child object of the manager that carries the configured
 * handler. Layer and clips come from the row's ScreenKind, so a change to a kind reaches all the
 * screens that use it. Tooltips, toasts and the measuring canvas go under a second root and have
 * no number.
 */
using static Strutnova.Game.UI.GUIName;

namespace Strutnova.Game.UI;

/// <summary>Builds the screen manager with a handler for every screen, and the overlays that lie over them all.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Must be greater than the highest GUIName value. With 44 as the highest, 47 gives positions 0
    /// to 46, of which 19, 20, 45 and 46 stay null.
    /// </summary>
    private const int Positions = 47;

    /// <summary>
    /// Each call makes a new manager and a new GUIRoot. Only the manager is returned; the overlays
    /// are reached by other ways.
    /// </summary>
    public static GUIManager Build()
    {
        var manager = new SceneObject("GUIManager").Add<GUIManager>();
        // Spreads an array of 47 nulls into the list, so that Add can assign by index in any
        // order. With an empty list the first assignment would be out of range. Code that walks
        // the list must expect null at the unused numbers.
        manager.listHandler = [.. new GUIHandlerBase?[Positions]];
        AddHandlers(manager);

        // A root apart from the manager's object, so the overlays are not among the handlers'
        // children.
        var root = new SceneObject("GUIRoot");
        root.Add<DontDestroyOnLoad>();
        var measure = Canvas.Create("Measure", parent: root.Transform);
        // The helper gets the canvas and that same canvas's rectangle, so both of its values
        // describe one object.
        measure.Owner.Add(new ScreenHelper { canvasScaler = measure, canvasRect = measure.RectTransform });
        TooltipManager.Template.Instantiate(root.Transform);
        MessageToaster.Template.Instantiate(root.Transform);
        return manager;
    }

    /// <summary>
    /// The type argument gives the name, the number gives the place in the list, and the template
    /// and kind give the look. The order of the rows decides only the order of the children under
    /// the manager. A number given twice would leave two child objects but only the later handler
    /// in the list.
    /// </summary>
    private static void AddHandlers(GUIManager manager)
    {
        Add<LoadingHandler>(manager, GUI_LoadingHandler, Loading.Template, ScreenKind.Loading);
        Add<MainMenuHandler>(manager, GUI_MainMenuHandler, MainMenu.Template, ScreenKind.Base);
        Add<GamePlayUIHandler>(manager, GUI_GamePlayUIHandler, GamePlayUI.Template, ScreenKind.Base);
        Add<GameOverHandler>(manager, GUI_GameOverHandler, GameOver.Template, ScreenKind.Page);
        Add<ReviveHandler>(manager, GUI_ReviveHandler, Revive.Template, ScreenKind.Popup);
        Add<SettingsHandler>(manager, GUI_SettingsHandler, Settings.Template, ScreenKind.Popup);
        // FollowUp puts this on layer POPUP * 2, above the POPUP layer of a screen such as the
        // settings.
        Add<PasswordPopupHandler>(manager, GUI_PasswordPopupHandler, PasswordPopup.Template, ScreenKind.FollowUp);
        Add<DailyRewardPopupHandler>(manager, GUI_DailyRewardPopupHandler, DailyRewardPopup.Template, ScreenKind.Popup);
        Add<MessagePopupHandler>(manager, GUI_MessagePopupHandler, MessagePopup.Template, ScreenKind.Message);
        Add<RatingHandler>(manager, GUI_RatingHandler, Rating.Template, ScreenKind.Popup);
        Add<ShopHandler>(manager, GUI_ShopHandler, Shop.Template, ScreenKind.Page);
        Add<FirstLoadingHandler>(manager, GUI_FirstLoadingHandler, FirstLoading.Template, ScreenKind.Loading);
        Add<ProgressionRewardHandler>(manager, GUI_ProgressionRewardHandler, ProgressionReward.Template, ScreenKind.Popup);
        Add<GamePlayUI_2Handler>(manager, GUI_GamePlayUI_2Handler, GamePlayUI_2.Template, ScreenKind.Base);
        Add<SkipLevelHandler>(manager, GUI_SkipLevelHandler, SkipLevel.Template, ScreenKind.Popup);
        Add<GMLevelHandler>(manager, GUI_GMLevelHandler, GMLevel.Template, ScreenKind.FollowUp);
        Add<FeedbackHandler>(manager, GUI_FeedbackHandler, Feedback.Template, ScreenKind.FollowUp);
        Add<BattleModeHandler>(manager, GUI_BattleModeHandler, BattleMode.Template, ScreenKind.Page);
        Add<BattleModeResultHandler>(manager, GUI_BattleModeResultHandler, BattleModeResult.Template, ScreenKind.Popup);
        Add<UnlockShoePopupHandler>(manager, GUI_UnlockShoePopupHandler, UnlockShoePopup.Template, ScreenKind.Popup);
        Add<SongListPopupHandler>(manager, GUI_SongListPopupHandler, SongListPopup.Template, ScreenKind.Page);
        Add<Shop_2Handler>(manager, GUI_Shop_2Handler, Shop_2.Template, ScreenKind.Page);
        Add<UnlockStageRewardPopupHandler>(manager, GUI_UnlockStageRewardPopupHandler, UnlockStageRewardPopup.Template, ScreenKind.Popup);
        Add<ChooseGenreHandler>(manager, GUI_ChooseGenreHandler, ChooseGenre.Template, ScreenKind.Page);
        Add<ChooseFirstSongHandler>(manager, GUI_ChooseFirstSongHandler, ChooseFirstSong.Template, ScreenKind.Page);
        Add<OnboardingUIHandler>(manager, GUI_OnboardingUIHandler, OnboardingUI.Template, ScreenKind.Base);
        Add<SongSuggestionPopupHandler>(manager, GUI_SongSuggestionPopupHandler, SongSuggestionPopup.Template, ScreenKind.Popup);
        Add<WeekMissionScreenHandler>(manager, GUI_WeekMissionScreenHandler, WeekMissionScreen.Template, ScreenKind.Page);
        // The type is spelled with a small h and the number with a capital one; the object in the
        // scene takes the type's spelling.
        Add<WeekMissionRewardPopuphandler>(manager, GUI_WeekMissionRewardPopupHandler, WeekMissionRewardPopup.Template, ScreenKind.FollowUp);
        Add<LockedSongListPopupHandler>(manager, GUI_LockedSongListPopupHandler, LockedSongListPopup.Template, ScreenKind.Popup);
        Add<PlayFreeSongPopupHandler>(manager, GUI_PlayFreeSongPopupHandler, PlayFreeSongPopup.Template, ScreenKind.FollowUp);
        Add<NotificationSettingPopupHandler>(manager, GUI_NotificationSettingPopupHandler, NotificationSettingPopup.Template, ScreenKind.FollowUp);
        Add<ComebackRewardPopupHandler>(manager, GUI_ComebackRewardPopupHandler, ComebackRewardPopup.Template, ScreenKind.Popup);
        Add<SurveyHandler>(manager, GUI_Survey, SurveyForm.Template, ScreenKind.Popup);
        Add<CatwalkChallengeHandler>(manager, GUI_CatwalkChallengeHandler, CatwalkChallenge.Template, ScreenKind.Page);
        Add<CatwalkChallengeResultHandler>(manager, GUI_CatwalkChallengeResultHandler, CatwalkChallengeResult.Template, ScreenKind.Popup);
        Add<CatwalkChallengeUnlockHandler>(manager, GUI_CatwalkChallengeUnlockHandler, CatwalkChallengeUnlock.Template, ScreenKind.Popup);
        Add<LeaderboardHandler>(manager, GUI_Leaderboard, UI_Leaderboard.Template, ScreenKind.Page);
        Add<LeaderboardRewardHandler>(manager, GUI_LeaderboardReward, UI_LeaderboardReward.Template, ScreenKind.FollowUp);
        Add<DeviceIDPopupHandler>(manager, GUI_DeviceIDPopup, DeviceIDPopup.Template, ScreenKind.FollowUp);
        Add<RevivePopupHandler>(manager, GUI_RevivePopup, RevivePopup.Template, ScreenKind.Popup);
        // The with expression makes a copy, so ScreenKind.Page keeps its clips for the other
        // pages. This screen stays on layer POPUP / 2 but comes and goes without a clip.
        Add<SagaMapHandler>(manager, GUI_SagaMapHandler, SagaMap.Template, ScreenKind.Page with { Show = null, Hide = null });
        Add<UICatwalkChallengeHandler>(manager, GUI_UICatwalkChallengeHandler, UICatwalkChallenge.Template, ScreenKind.Base);
    }

    /// <summary>
    /// The initializer has run before the component is added, so the handler already has its
    /// settings when it joins its object. For example, the password popup becomes a child named
    /// PasswordPopupHandler at position 6, on layer POPUP * 2, with the PopIn and PopOut clips.
    /// </summary>
    private static void Add<THandler>(GUIManager manager, int index, Template template, ScreenKind kind)
        where THandler : GUIHandlerBase, new() => manager.listHandler[index] = manager.Owner.Child(typeof(THandler).Name).Add(new THandler
        {
            // The animation type further down depends on the Show clip alone: Base and Loading
            // have none and get None, while Page, Popup, FollowUp and Message get AnimationClip. A
            // kind with only a Hide clip would also get None.
            guiTemplate = template,
            guiName = typeof(THandler).Name,
            SortingOrder = kind.SortingOrder,
            guiAnimType = kind.Show is null ? GUIAnimationType.None : GUIAnimationType.AnimationClip,
            showAnimClip = kind.Show,
            hideAnimClip = kind.Hide,

            // The boot takes this one down itself, whatever it has started behind it.
            alwaysShow = index == GUI_FirstLoadingHandler,
        });
}
