using Strutnova.Kit;

namespace Strutnova.Game.Run;

/// <summary>
/// Decides what the player sees around a run: the screen that starts it, and what follows a win or a loss. In the song-list flow a
/// result screen ends each run; in the level flow one level leads to the next.
/// </summary>
public sealed partial class Gameplay : Behaviour
{
    private static readonly PerLaunch<Gameplay> instance = new();
    private static readonly PerLaunch<bool> mayHideLoading = new(() => true);
    private static readonly PerLaunch<bool> launchTimeLogged = new();

    public CatwalkChallengeSongCollection catwalkSongCollection = null!;

    private Routine? delayShowGamover;
    private string playSongFrom = "";

    /// <summary>The player's level when the run was started.</summary>
    private int level;

    /// <summary>Null outside the run scene.</summary>
    public static Gameplay Instance => instance.Value;

    /// <summary>Cleared while the ad at the game's opening shows, so that the run does not start behind it.</summary>
    public static ref bool readyToHideLoading => ref mayHideLoading.Value;

    public static bool IsTutorialSong => ABTestChecker.IsOnBoarding() && OnboardingManager.Instance.IsInTutorialSong;

    private static GameManager Manager => GameManager.Instance;

    private static GUIManager Screens => GUIManager.instance;

    private static UserDataService User => UserDataService.Instance;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static GamePlayUI? InRunScreen => Screens.GetGUI<GamePlayUI>(GUIName.GUI_GamePlayUIHandler);

    public static void CheckAndHideLoading()
    {
        if (Instance != null && readyToHideLoading)
        {
            Instance.HideLoading();
        }
    }

    public static bool CheckCanSkip(bool perfect, bool ending3) => perfect && ending3;

    public void ShowLoading() => Screens.ShowGUI(GUIName.GUI_LoadingHandler);

    public void HideLoading()
    {
        Manager.contentLoader.HideLoading();
        if (!launchTimeLogged.Value)
        {
            launchTimeLogged.Value = true;
            KivGDK.FPS.TrackLaunchTime();
        }
    }

    public void StartPlay()
    {
        if (Manager.gameState == GameState.READY)
        {
            level = User.GetLevel();
            Manager.StartPlay();
        }
    }

    public void Replay()
    {
        StopResultRoutine();
        AudioController.instance.ButtonClick_Play();
        Manager.Replay();
    }

    public void GoHome()
    {
        StopResultRoutine();
        Screens.ShowGUI(GUIName.GUI_MainMenuHandler, GUIName.GUI_GamePlayUIHandler);
        GameManager.ActiveGameplay(false);
    }

    public void PlayNextLevelSong(bool showAds, Action? onComplete = null, string from = "")
    {
        var song = ABRemakeController.DealLevelSong();
        if (song is null)
        {
            Log.Error("PlayNextLevelSong: song is NULL!");
            return;
        }

        playSongFrom = from;
        ShowInterstitialAds(showAds, () =>
        {
            FireEventManager.fn_result_nextsong();
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            onComplete?.Invoke();
        });
        OfferNewChallenge();
    }

    public void OnEndLevel() => UpdateSongPlayed();

    public void UpdateSongPlayed()
    {
        var star = ScoreController.Instance.Star;
        OnboardingManager.Instance.OnFinishShortSong(Song.ID, star);
        User.UpdateSongPlayed(Song.ID, star);
        WeekMission_System.Instance.OnEndLevel(Song.ID);
        if (Manager.gameState == GameState.END)
        {
            WeekMission_System.Instance.AddActionProgress(WeekMission_ActionType.FINISH_LEVEL, 1);
        }
    }

    public void CheckFinishTutorial(int level)
    {
        if (ABTestChecker.IsOnBoarding() && level == 1)
        {
            var onboarding = OnboardingManager.Instance;
            User.SetOnboardingFirstSong((int)onboarding.currentGenre, onboarding.firstSongID);
            onboarding.IsInTutorialSong = false;
        }
        else if (ABTestChecker.IsOnBoarding() ? level == OnboardingManager.END_LEVEL : !User.IsFinishTutorial())
        {
            User.UpdateFinishTutorial();
        }
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnFirstFrame()
    {
        lastTimeWatchAd = Clock.RealTime;
        Manager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy() => CameraSwitcher.OnSwitchCameraDone -= ShowStartScreen;

    private void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.READY:
                OnReady();
                break;
            case GameState.END:
                OnWin();
                break;
            case GameState.LOSE:
                OnLose();
                break;
            case GameState.RESET:
                // A result or a revive that is still on its way must not strike the next run.
                StopResultRoutine();
                DropFrameRateRecording();
                break;
        }
    }

    // A run left before its end measured no song of its own; kept, it would be reported under the next song.
    private static void DropFrameRateRecording()
    {
        if (KivGDK.FPS.IsRecording)
        {
            KivGDK.FPS.StopRecordFPS(logEvent: false);
        }
    }

    private void StartResultRoutine(IEnumerator steps)
    {
        StopResultRoutine();
        delayShowGamover = StartRoutine(steps);
    }

    private void StopResultRoutine()
    {
        delayShowGamover?.Stop();
        delayShowGamover = null;
    }
}
