using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Kit;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Features;

/// <summary>
/// Decides what the player sees around a run: the screen that starts it, and what follows a win or a loss. In the song-list flow a
/// result screen ends each run; in the level flow one level leads to the next. It listens to the run's state and hands each change
/// to the part that answers it; the members here forward to those parts.
/// </summary>
public sealed class Gameplay : Behaviour, IRunFlow, IFlowSteps
{
    private static readonly PerLaunch<Gameplay> instance = new();
    private static readonly PerLaunch<bool> mayHideLoading = new(() => true);
    private static readonly PerLaunch<bool> launchTimeLogged = new();

    private readonly AdPacing ads;
    private readonly StartFlow start;
    private readonly ModeResults modes;
    private readonly WinFlow win;
    private readonly LossFlow loss;

    private Routine? delayShowGamover;

    public Gameplay()
    {
        ads = new AdPacing(this);
        start = new StartFlow(this);
        modes = new ModeResults();
        win = new WinFlow(this, ads, start);
        loss = new LossFlow(this, ads);
    }

    /// <summary>Null outside the run scene.</summary>
    public static Gameplay Instance => instance.Value;

    /// <summary>Cleared while the ad at the game's opening shows, so that the run does not start behind it.</summary>
    public static bool readyToHideLoading { get => mayHideLoading.Value; set => mayHideLoading.Value = value; }

    public static bool IsTutorialSong => Manager.Options.Experiments.IsOnBoarding && OnboardingManager.Instance.IsInTutorialSong;

    /// <summary>How many songs must have been played before the first interstitial.</summary>
    public int SongStartFS => ads.SongStartFS;

    /// <summary>Where the flow asks the menus' options: the launcher's source, which the scene hands over as it makes the flow.</summary>
    public required IMenuOptionsSource Menus { get; init; }

    public CatwalkChallengeSongCollection catwalkSongCollection
    {
        get => modes.songs;
        set => modes.songs = value;
    }

    /// <summary>The seconds of play between two interstitials.</summary>
    public float IntervalFS => ads.IntervalFS;

    int IRunFlow.SongStartFS => SongStartFS;

    bool IRunFlow.IsTutorialSong => IsTutorialSong;

    MenuOptions IMenuOptionsSource.Menu => Menus.Menu;

    private static GameManager Manager => GameManager.Instance;

    private static GUIManager Screens => GUIManager.instance;

    private static UserDataService User => UserDataService.Instance;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    public static void CheckAndHideLoading()
    {
        if (Instance != null && readyToHideLoading)
        {
            Instance.HideLoading();
        }
    }

    public static bool CheckCanSkip(bool perfect, bool ending3) => WinFlow.CheckCanSkip(perfect, ending3);

    public void ShowLoading() => Screens.Show<Loading>();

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
            ads.NoteRunStarted(User.GetLevel());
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
        Screens.Show<MainMenu, MainMenu.Data>(new(GUIName.GUI_GamePlayUIHandler));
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

        start.playSongFrom = from;
        ShowInterstitialAds(showAds, () =>
        {
            FireEventManager.fn_result_nextsong();
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            onComplete?.Invoke();
        });
        modes.OfferNewChallenge();
    }

    void IRunFlow.PlayNextLevelSong(bool showAds) => PlayNextLevelSong(showAds);

    void IRunFlow.CheckAndHideLoading() => CheckAndHideLoading();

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
        if (Manager.Options.Experiments.IsOnBoarding && level == 1)
        {
            var onboarding = OnboardingManager.Instance;
            User.SetOnboardingFirstSong((int)onboarding.currentGenre, onboarding.firstSongID);
            onboarding.IsInTutorialSong = false;
        }
        else if (Manager.Options.Experiments.IsOnBoarding ? level == OnboardingManager.END_LEVEL : !User.IsFinishTutorial())
        {
            User.UpdateFinishTutorial();
        }
    }

    /// <summary>Asks for the shop to open on this tab with the next start screen.</summary>
    public void SetFocusTab(int type) => start.SetFocusTab(type);

    /// <summary>Ends a run of the song-list flow, after a win or a declined revive.</summary>
    public void ShowGameOver() => win.ShowGameOver();

    public void Revive() => loss.Revive();

    public void ReviveEndless() => loss.ReviveEndless();

    public void ShowSkip() => loss.ShowSkip();

    /// <summary>Asks for an interstitial if one is due, and goes on at once: screens opened meanwhile wait in the popup queue.</summary>
    public void ShowInterstitialAds(bool checkShowAds, Action? onShowCompleted) => ads.ShowInterstitialAds(checkShowAds, onShowCompleted);

    void IFlowSteps.StartResult(IEnumerator steps) => StartResultRoutine(steps);

    void IFlowSteps.StopResult() => StopResultRoutine();

    protected override void OnCreate() => instance.Value = this;

    protected override void OnFirstFrame()
    {
        ads.Reset();
        var manager = Manager;
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => manager.OnGameStateChanged += handler, handler => manager.OnGameStateChanged -= handler);
    }

    protected override void OnDestroy() => start.Unhook();

    private void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.READY:
                start.OnReady();
                break;
            case GameState.END:
                win.OnWin();
                break;
            case GameState.LOSE:
                loss.OnLose();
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
