/*
 * Builds one GUIManager whose list holds each screen's handler at the position equal to the
 * screen's number. Build fills the list with empty places, as many as Positions gives, and
 * AddHandlers then makes a handler for each entry of Rows, fills it from the row and stores it at
 * that number. Rows is computed anew at each read, so Positions and Build each work on their own
 * set of rows. A second object, apart from the manager, carries the measuring canvas, the tooltips
 * and the toasts. Adding a screen takes a row with an unused number, and the list's size follows
 * the highest one.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using static Strutnova.Game.UI.GUIName;

namespace Strutnova.Game;

/// <summary>Builds the screen manager with a handler for every screen, and the overlays that lie over them all.</summary>
public static class ScreenTable
{
    /// <summary>
    /// The smallest size of the list, so that numbers 0 to 46 have a place even where no row claims
    /// them. With a highest row number of 46 Positions gives 47; with 50 it gives 51.
    /// </summary>
    private const int GameScreenPositions = 47;

    /// <summary>
    /// The places in the manager's list, which finds a handler at the position of its number: those of the game's own numbers, or
    /// one more than the highest number where a screen has gone past them.
    /// </summary>
    public static int Positions => Math.Max(GameScreenPositions, Rows.Max(row => row.Index) + 1);

    /// <param name="menus">Where the manager asks for the options it hands each screen as it shows it.</param>
    public static GUIManager Build(IMenuOptionsSource menus)
    {
        var manager = new SceneObject("GUIManager").Add<GUIManager>();
        // Set before the handlers are added, so that the manager can already reach the options
        // when the first screen is shown.
        manager.Menus = menus;
        // Spreading a new array yields that many nulls. A number without a row therefore stays
        // null in the list, and handlers can be stored by index whatever the order of the rows.
        manager.listHandler = [.. new GUIHandlerBase?[Positions]];
        AddHandlers(manager, Rows);

        // The overlays get a root of their own instead of hanging under the manager, whose
        // children are the handlers.
        var root = new SceneObject("GUIRoot");
        root.Add<DontDestroyOnLoad>();
        // The helper takes the canvas and its rectangle from the same object, so both of its
        // measures describe one canvas.
        var measure = Canvas.Create("Measure", parent: root.Transform);
        measure.Owner.Add(new ScreenHelper { canvasScaler = measure, canvasRect = measure.RectTransform });
        // The tooltips and the toasts are made once as children of the root, so they live as long
        // as it does and belong to no single screen.
        TooltipManager.Template.Instantiate(root.Transform);
        MessageToaster.Template.Instantiate(root.Transform);
        return manager;
    }

    /// <summary>One row for each screen: its number, its handler, its template and its kind. It is the one list of the screens.</summary>
    public static IReadOnlyList<ScreenRow> Rows =>
    [
        Row(GUI_LoadingHandler, Loading.Template, ScreenKind.Loading).By<LoadingHandler>(),
        Row(GUI_MainMenuHandler, MainMenu.Template, ScreenKind.Base).By<MainMenuHandler>(),
        Row(GUI_GamePlayUIHandler, GamePlayUI.Template, ScreenKind.Base).By<GamePlayUIHandler>(),
        Row(GUI_GameOverHandler, GameOver.Template, ScreenKind.Page).By<GameOverHandler>(),
        Row(GUI_ReviveHandler, Revive.Template, ScreenKind.Popup).By<ReviveHandler>(),
        Row(GUI_SettingsHandler, Settings.Template, ScreenKind.Popup).By<SettingsHandler>(),
        Row(GUI_PasswordPopupHandler, PasswordPopup.Template, ScreenKind.FollowUp).By<PasswordPopupHandler>(),
        Row(GUI_DailyRewardPopupHandler, DailyRewardPopup.Template, ScreenKind.Popup).By<DailyRewardPopupHandler>(),
        Row(GUI_MessagePopupHandler, MessagePopup.Template, ScreenKind.Message).By<MessagePopupHandler>(),
        Row(GUI_RatingHandler, Rating.Template, ScreenKind.Popup).By<RatingHandler>(),
        Row(GUI_ShopHandler, Shop.Template, ScreenKind.Page).By<ShopHandler>(),
        Row(GUI_FirstLoadingHandler, FirstLoading.Template, ScreenKind.Loading).By<FirstLoadingHandler>(),
        Row(GUI_ProgressionRewardHandler, ProgressionReward.Template, ScreenKind.Popup).By<ProgressionRewardHandler>(),
        Row(GUI_GamePlayUI_2Handler, GamePlayUI_2.Template, ScreenKind.Base).By<GamePlayUI_2Handler>(),
        Row(GUI_SkipLevelHandler, SkipLevel.Template, ScreenKind.Popup).By<SkipLevelHandler>(),
        Row(GUI_GMLevelHandler, GMLevel.Template, ScreenKind.FollowUp).By<GMLevelHandler>(),
        Row(GUI_FeedbackHandler, Feedback.Template, ScreenKind.FollowUp).By<FeedbackHandler>(),
        Row(GUI_BattleModeHandler, BattleMode.Template, ScreenKind.Page).By<BattleModeHandler>(),
        Row(GUI_BattleModeResultHandler, BattleModeResult.Template, ScreenKind.Popup).By<BattleModeResultHandler>(),
        Row(GUI_UnlockShoePopupHandler, UnlockShoePopup.Template, ScreenKind.Popup).By<UnlockShoePopupHandler>(),
        Row(GUI_SongListPopupHandler, SongListPopup.Template, ScreenKind.Page).By<SongListPopupHandler>(),
        Row(GUI_Shop_2Handler, Shop_2.Template, ScreenKind.Page).By<Shop_2Handler>(),
        Row(GUI_UnlockStageRewardPopupHandler, UnlockStageRewardPopup.Template, ScreenKind.Popup).By<UnlockStageRewardPopupHandler>(),
        Row(GUI_ChooseGenreHandler, ChooseGenre.Template, ScreenKind.Page).By<ChooseGenreHandler>(),
        Row(GUI_ChooseFirstSongHandler, ChooseFirstSong.Template, ScreenKind.Page).By<ChooseFirstSongHandler>(),
        Row(GUI_OnboardingUIHandler, OnboardingUI.Template, ScreenKind.Base).By<OnboardingUIHandler>(),
        Row(GUI_SongSuggestionPopupHandler, SongSuggestionPopup.Template, ScreenKind.Popup).By<SongSuggestionPopupHandler>(),
        Row(GUI_WeekMissionScreenHandler, WeekMissionScreen.Template, ScreenKind.Page).By<WeekMissionScreenHandler>(),
        Row(GUI_WeekMissionRewardPopupHandler, WeekMissionRewardPopup.Template, ScreenKind.FollowUp).By<WeekMissionRewardPopuphandler>(),
        Row(GUI_LockedSongListPopupHandler, LockedSongListPopup.Template, ScreenKind.Popup).By<LockedSongListPopupHandler>(),
        Row(GUI_PlayFreeSongPopupHandler, PlayFreeSongPopup.Template, ScreenKind.FollowUp).By<PlayFreeSongPopupHandler>(),
        Row(GUI_NotificationSettingPopupHandler, NotificationSettingPopup.Template, ScreenKind.FollowUp).By<NotificationSettingPopupHandler>(),
        Row(GUI_ComebackRewardPopupHandler, ComebackRewardPopup.Template, ScreenKind.Popup).By<ComebackRewardPopupHandler>(),
        Row(GUI_Survey, SurveyForm.Template, ScreenKind.Popup).By<SurveyHandler>(),
        Row(GUI_CatwalkChallengeHandler, CatwalkChallenge.Template, ScreenKind.Page).By<CatwalkChallengeHandler>(),
        Row(GUI_CatwalkChallengeResultHandler, CatwalkChallengeResult.Template, ScreenKind.Popup).By<CatwalkChallengeResultHandler>(),
        Row(GUI_CatwalkChallengeUnlockHandler, CatwalkChallengeUnlock.Template, ScreenKind.Popup).By<CatwalkChallengeUnlockHandler>(),
        Row(GUI_Leaderboard, UI_Leaderboard.Template, ScreenKind.Page).By<LeaderboardHandler>(),
        Row(GUI_LeaderboardReward, UI_LeaderboardReward.Template, ScreenKind.FollowUp).By<LeaderboardRewardHandler>(),
        Row(GUI_DeviceIDPopup, DeviceIDPopup.Template, ScreenKind.FollowUp).By<DeviceIDPopupHandler>(),
        Row(GUI_RevivePopup, RevivePopup.Template, ScreenKind.Popup).By<RevivePopupHandler>(),
        Row(GUI_SagaMapHandler, SagaMap.Template, ScreenKind.Page with { Show = null, Hide = null }).By<SagaMapHandler>(),
        Row(GUI_UICatwalkChallengeHandler, UICatwalkChallenge.Template, ScreenKind.Base).By<UICatwalkChallengeHandler>(),
    ];

    /// <summary>
    /// Infers the screen's type from the template, so that a row has to name only its handler, in
    /// By. The constraint turns a template of anything but a GUIBase into a compile error.
    /// </summary>
    private static ScreenRow Row<TScreen>(int index, Template<TScreen> template, ScreenKind kind)
        where TScreen : GUIBase => ScreenRow.Of(index, template, kind);

    /// <summary>Puts a handler for each row in the manager's list at the row's number, and lets the manager open it by its screen.</summary>
    internal static void AddHandlers(GUIManager manager, IEnumerable<ScreenRow> rows)
    {
        // Numbers must differ between rows: two rows with the same number would both get a handler
        // object, but the list would keep only the later one.
        foreach (var row in rows)
        {
            // Pads the list with nulls until the row's number is a valid index. A list of 47 and a
            // row numbered 49 add three nulls, for a count of 50. Build has already made enough
            // places, so this matters for a manager whose list is shorter.
            while (manager.listHandler.Count <= row.Index)
            {
                manager.listHandler.Add(null);
            }

            // The handler is filled in completely before it is added to its object below, so it
            // never joins the scene without its template, name or order.
            var handler = row.NewHandler();
            handler.guiTemplate = row.Template;
            handler.guiName = row.Name;
            handler.SortingOrder = row.Kind.SortingOrder;
            // A kind without a show clip gets no animation type at all. The saga map's row clears
            // both clips with a "with" expression, so it comes out as None while other pages keep
            // their kind's clips.
            handler.guiAnimType = row.Kind.Show is null ? GUIAnimationType.None : GUIAnimationType.AnimationClip;
            handler.showAnimClip = row.Kind.Show;
            handler.hideAnimClip = row.Kind.Hide;

            // The boot takes this one down itself, whatever it has started behind it.
            handler.alwaysShow = row.Index == GUI_FirstLoadingHandler;
            // The handler gets a child object named after the row, under the manager's own object,
            // and what Add returns goes into the list.
            manager.listHandler[row.Index] = manager.Owner.Child(row.Name).Add(handler);
            // Ties the screen to the same number as its place in the list; if the two differed,
            // opening by screen would reach another handler or an empty place.
            manager.Number(row.Screen, row.Index);
        }
    }
}
