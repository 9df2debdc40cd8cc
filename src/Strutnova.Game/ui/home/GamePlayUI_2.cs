/*
 * Runs the home hub. Each show works out which buttons are visible from the player's level, the
 * menu options and the week missions, and lets the popup half of the class open what is due.
 * Button taps go to GUIManager, several of them also reporting an event, while a touch on the
 * start area runs the action carried in the record. The song subscription made during a show lasts
 * until Hide.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.UI;

/// <summary>The home hub, over the waiting run. A touch on the runway starts it; the buttons lead everywhere else.</summary>
public sealed partial class GamePlayUI_2 : MenuScreen<GamePlayUI_2.Data>
{
    private const int FirstLevelOfSideFeatures = 2;
    private const int MissionDays = 7;

    private Data? data;

    private static UserDataService Record => UserDataService.Instance;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // A show without a record keeps the earlier one, so OnStartGame still has its action when
        // the hub comes back.
        data = request.Data ?? data;
        ShowCurrentSong();
        // At level 1 the leaderboard and map buttons are hidden whatever the options say; from
        // level 2 the options decide.
        var pastFirstLevel = Record.GetLevel() >= FirstLevelOfSideFeatures;
        var options = Menu;
        leaderboardBtn.SetActive(pastFirstLevel && options.HasLeaderboard);
        GreetNewSession();
        CheckAndShowSongSuggestion();
        // This compares ABRemakeController.Level, not the record's level used above. If
        // SongListButtonFromLevel is 5, level 4 hides the song button and level 5 shows it.
        var songListShown = options.SongListButton && ABRemakeController.Level >= options.SongListButtonFromLevel;
        songListBtn.SetActive(songListShown);
        lockedSongListBtn.SetActive(!songListShown && WeekMissions.Current.IsActive);
        if (options.StageProgression && (!Record.IsFirstLevel() || Record.IsFinishTutorial()))
        {
            stageProgressionUI.Init();
        }

        sagamapBtn.Owner.SetActive(pastFirstLevel && options.HasSagaMap);
        CheckShowMissionButton();
        catwalkBtn.SetActive(options.CatwalkChallenge);
        // Comes after the buttons are set, because the map it may queue takes its start position
        // from the map button's place in the column.
        CheckAndShowPopup();
    }

    public override void Hide(params object?[] parameter)
    {
        // A hidden screen stays enabled, so it stops listening here.
        EndSubscriptions();
        base.Hide(parameter);
    }

    public override void OnBackKeyAndroid() => GUIManager.AskToQuit();

    /// <summary>The run waits until the camera has come down to her.</summary>
    private static bool CanStart => GameManager.Instance.cameraSwitcher.IsCanStart;

    public void OnStartGame()
    {
        // Tested here as well as by the start area, so that no other caller can start the run
        // early. Without a record or an action the touch does nothing.
        if (CanStart)
        {
            data?.OnStartGame?.Invoke();
        }
    }

    public void OnSettingBtnClick() => GUIManager.instance.Show<Settings>();

    public void OnShopBtnClick()
    {
        FireEventManager.button_click("shop");
        GUIManager.ShowShop(GUIManager.OpenPlace.MAIN_MENU);
    }

    public void OnBattleModeClicked()
    {
        FireEventManager.button_click("battle");
        GUIManager.instance.ShowGUI(GUIName.GUI_BattleModeHandler);
    }

    public void OnCatwalkChallengeClicked()
    {
        GUIManager.instance.ShowGUI(GUIName.GUI_CatwalkChallengeHandler);
        FireEventManager.challenge_open();
    }

    public void OnLockedSongListClick() => GUIManager.instance.ShowGUI(GUIName.GUI_LockedSongListPopupHandler);

    public void OnLeaderboardClick()
    {
        FireEventManager.leaderboard_click();
        GUIManager.instance.ShowGUI(GUIName.GUI_Leaderboard);
    }

    public void OnSagaMapClicked()
    {
        FireEventManager.sagamap_click();
        GUIManager.instance.Show<SagaMap, SagaMap.Data>(SagaMapData(isShowMoving: false));
    }

    public void OnSongListClicked()
    {
        FireEventManager.button_click("songlist");
        GUIManager.instance.Enqueue<SongListPopup>(PopupOrder.SONGLIST_POPUP);
        FireEventManager.song_menu_open();
    }

    private void ShowCurrentSong()
    {
        // Both conditions must hold: options 0 and -1 stop here, while 1 and -1 go on. Stopping
        // hides the plate and skips the subscription and the rating prompt.
        if (Menu is { LevelFlowOption: not (1 or 2), FlowSongListOption: < 0 })
        {
            OnSongPlayChanged(null);
            return;
        }

        var services = GlobalServices.Instance;
        // Called directly once, since the event tells only of later changes. The local keeps
        // adding and removing the handler on the same object.
        OnSongPlayChanged(services.CurrentSong);
        SubscribeUntilDestroyed(
            OnSongPlayChanged, handler => services.OnSongPlayChanged += handler, handler => services.OnSongPlayChanged -= handler);
        services.CheckAndShowRatingPopupRemake();
    }

    private void OnSongPlayChanged(SongData? song)
    {
        songPlate.SetActive(song is not null);
        songText.text = song?.songName ?? "";
    }

    private void CheckShowMissionButton()
    {
        var missions = WeekMissions.Current;
        // Through day 7 the button shows regardless of claims; on day 8 it stays only if some
        // reward is unclaimed. The two flags come first, so the day and the list are not read
        // before the missions are ready.
        missionBtn.SetActive(missions.IsActive && missions.IsInited
            && (missions.GetCurrentDay() <= MissionDays || missions.DayRewardList.Any(reward => !reward.isClaimed)));
    }

    private SagaMap.Data SagaMapData(bool isShowMoving)
    {
        // OnShow may just have switched other buttons in this column, so the layout is brought up
        // to date before the centre is read; otherwise the map could start from the old place.
        sagamapBtn.Canvas?.UpdateLayout();
        return new SagaMap.Data { isShowMoving = isShowMoving, startPosition = sagamapBtn.WorldCenter, OnHide = sagamapZoom.PlayEffect };
    }

    public sealed class Data
    {
        public GameMode Mode;
        public Action? OnStartGame;

        /// <summary>The place from which the run was started.</summary>
        public string from = "";
    }
}
