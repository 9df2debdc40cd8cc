using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// The controller of the run scene: it builds the current song into a run and switches between play, pause, win, loss and revive.
/// It holds the state machine and what the controller hears; its parts do the rest (the build, the song's playback, the speed,
/// losses, the race), and the values and operations by which the game knows the run hand a call on to the part that holds them.
/// A caller that needs more of a part takes the part itself.
/// </summary>
public sealed class GameManager : Behaviour, IRunClock
{
    private static readonly PerLaunch<GameManager?> instance = new();

    public bool hasStartTutorial;

    public ThemeCollectionAsset themeCollectionAsset = null!;
    public PoolCollectionAsset poolCollectionAsset = null!;
    public ObjectGenerator objectGenerator = null!;
    public Player player = null!;
    public NPC npc = null!;
    public Camera playerCamera = null!;
    public SceneObject root = null!;
    public IRunThemes themeController = null!;
    public IBeatClock beatSyncController = null!;
    public IRunCamera cameraSwitcher = null!;
    public NPCController npcController = null!;
    public ITutorialSong tutorialSongManager = null!;
    public Template surveyTrigger = null!;
    public Font? arabicFont;
    public Transform startPosition = null!;
    public InputManager inputManager = null!;
    public ContentLoader contentLoader = null!;
    public IMusicClock audioPlayer = null!;

    public GameState gameState;

    public ItemBase? currentPlatform;
    public bool IsShowingISAds;
    public bool IsShowingVideoAds;

    /// <summary>Raised through <see cref="StartTutorial"/>, the first time the player starts a tutorial song.</summary>
    public event Action? OnTutorialStart;

    public event Action? OnGameStart;
    public event Action? OnGamePause;
    public event Action? OnGameResume;
    public event Action<GameState>? OnGameStateChanged;

    public enum GameState
    {
        LOADING,
        READY,
        PLAY,
        END,
        LOSE,
        RESET,
        PAUSE,
        READY_RESUME,
    }

    /// <summary>Told the correction, in seconds, whenever the play clock is pulled to the music.</summary>
    public event Action<float>? OnSyncAudioTime
    {
        add => Playback.OnSyncAudioTime += value;
        remove => Playback.OnSyncAudioTime -= value;
    }

    public event Action<float>? OnSpeedChanged
    {
        add => Pace.OnSpeedChanged += value;
        remove => Pace.OnSpeedChanged -= value;
    }

    public event Action<float>? OnAudioScaleChanged
    {
        add => Pace.OnAudioScaleChanged += value;
        remove => Pace.OnAudioScaleChanged -= value;
    }

    /// <summary>Told when the endless mode starts another pass.</summary>
    public event Action? OnLoopChanged
    {
        add => Pace.OnLoopChanged += value;
        remove => Pace.OnLoopChanged -= value;
    }

    public event Action? OnAudioStart
    {
        add => Playback.OnAudioStart += value;
        remove => Playback.OnAudioStart -= value;
    }

    public event Action? OnAudioEnd
    {
        add => Playback.OnAudioEnd += value;
        remove => Playback.OnAudioEnd -= value;
    }

    public static event Action<GraphicSlide.STATE>? OnGraphicSettingChanged
    {
        add => RunSettings.Shared.GraphicSetting.Changed += value;
        remove => RunSettings.Shared.GraphicSetting.Changed -= value;
    }

    /// <summary>Null outside the run scene.</summary>
    public static GameManager Instance => instance.Value!;

    public static bool IsPlaying => instance.Value?.gameState == GameState.PLAY;

    // The switches and tuning values that outlive a run. The remote configuration, the settings screen and the developer tool
    // write them; they live in the launch's RunSettings, below the run, so that the boot can write them.
    public static bool enableRandomLane { get => RunSettings.Shared.EnableRandomLane.Value; set => RunSettings.Shared.EnableRandomLane.Value = value; }

    public static bool autoPlay { get => RunSettings.Shared.AutoPlay.Value; set => RunSettings.Shared.AutoPlay.Value = value; }

    public static bool enableEndless { get => RunSettings.Shared.EnableEndless.Value; set => RunSettings.Shared.EnableEndless.Value = value; }

    public static bool enableHaptic { get => RunSettings.Shared.EnableHaptic.Value; set => RunSettings.Shared.EnableHaptic.Value = value; }

    public static bool enableSoundEffect
    {
        get => RunSettings.Shared.EnableSoundEffect.Value;
        set => RunSettings.Shared.EnableSoundEffect.Value = value;
    }

    public static int totalTutorialArrows
    {
        get => RunSettings.Shared.TotalTutorialArrows.Value;
        set => RunSettings.Shared.TotalTutorialArrows.Value = value;
    }

    public static float dragSensitive { get => RunSettings.Shared.DragSensitive.Value; set => RunSettings.Shared.DragSensitive.Value = value; }

    public static float balanceSensitive
    {
        get => RunSettings.Shared.BalanceSensitive.Value;
        set => RunSettings.Shared.BalanceSensitive.Value = value;
    }

    public static float balanceForce { get => RunSettings.Shared.BalanceForce.Value; set => RunSettings.Shared.BalanceForce.Value = value; }

    public static float balanceSpeedRatio
    {
        get => RunSettings.Shared.BalanceSpeedRatio.Value;
        set => RunSettings.Shared.BalanceSpeedRatio.Value = value;
    }

    public static bool IsPlayedASong { get => RunSettings.Shared.IsPlayedASong.Value; set => RunSettings.Shared.IsPlayedASong.Value = value; }

    public static int PlayedSongCount { get => RunSettings.Shared.PlayedSongCount.Value; set => RunSettings.Shared.PlayedSongCount.Value = value; }

    /// <summary>The graphics level; a new one is told. The record's level is restored through the setting itself, untold.</summary>
    public static GraphicSlide.STATE GraphicSetting
    {
        get => RunSettings.Shared.GraphicSetting.Value;
        set => RunSettings.Shared.GraphicSetting.Value = value;
    }

    public static bool EnableReflectionEffect => RunSettings.Shared.ReflectionsShown;

    public static bool EnableReflectionEffectOnLow => false;

    public static bool IsActiveNPCRealRacing => Instance.Options.NormalRunRace;

    public static BattleRacingConfig NormalGameplayRacingConfig => RaceSetup.NormalGameplayRacingConfig(Instance.Options);

    /// <summary>The screens, sounds, race and features around the run, which it asks through this.</summary>
    public required IRunSurroundings Surroundings { get; init; }

    /// <summary>
    /// Where this run's options come from; the scene that builds the run hands over the options in force. They are asked each time
    /// a part needs them and not kept here, because the resolver settles some experiments at its first question after a change:
    /// a change while the run exists (the developer's switches, an edited experiment, a race's rules, the next level's ending)
    /// reaches the parts at their next question, and nothing is resolved sooner than it was.
    /// </summary>
    public required IRunOptionsSource OptionsSource { get; init; }

    /// <summary>The options that this run plays by. Its parts take them here, or from whoever sets them up for the run.</summary>
    public RunOptions Options => OptionsSource.Options;

    /// <summary>Builds the song into a run and holds the loaded song; the scene hands it over.</summary>
    public RunBuilder Builder { get; set; } = null!;

    /// <summary>Starts the song's music and keeps the play clock with it.</summary>
    public required SongPlayback Playback { get; init; }

    /// <summary>The speed, its model and the passes of the endless mode.</summary>
    public required RunSpeed Pace { get; init; }

    /// <summary>Losing the run and coming back into it; the scene hands it over.</summary>
    public LossAndRevive Losses { get; set; } = null!;

    /// <summary>The race against the rival; the builder starts it.</summary>
    public required RaceSetup Race { get; init; }

    public GameState currentGameState
    {
        get => gameState;
        set
        {
            if (gameState != value)
            {
                gameState = value;
                OnGameStateChanged?.Invoke(value);
            }
        }
    }

    public StageProgressionController? stageProgressionController
    {
        get => Builder.StageProgression;
        set => Builder.StageProgression = value;
    }

    /// <summary>The developer's choice of a theme, which <see cref="ThemeID"/> names, over the song's.</summary>
    public bool ForceTheme { get => Builder.ForceTheme; set => Builder.ForceTheme = value; }

    public byte ThemeID { get => Builder.ThemeID; set => Builder.ThemeID = value; }

    public AudioClip mp3 { get => Builder.Mp3; set => Builder.Mp3 = value; }

    public string mp3FullPath { get => Builder.Mp3FullPath; set => Builder.Mp3FullPath = value; }

    public LevelContent LevelNote => Builder.LevelNote;

    /// <summary>Seconds into the song.</summary>
    public float PlayTime => Playback.Timing.PlayTime;

    public float startPlayTime { get => Playback.Timing.StartPlayTime; set => Playback.Timing.StartPlayTime = value; }

    public float audioPlayTimeDiff { get => Playback.Timing.AudioPlayTimeDiff; set => Playback.Timing.AudioPlayTimeDiff = value; }

    /// <summary>The sum of the corrections since the clock was last anchored.</summary>
    public float diff { get => Playback.Timing.Diff; set => Playback.Timing.Diff = value; }

    /// <summary>The music of the current start has been started.</summary>
    public bool hasStart { get => Playback.Timing.HasStart; set => Playback.Timing.HasStart = value; }

    public bool isCountInterstitialAds { get => Playback.Timing.IsCountInterstitialAds; set => Playback.Timing.IsCountInterstitialAds = value; }

    /// <summary>Seconds of play counted towards the next interstitial.</summary>
    public float TimeShowFullAds { get => Playback.Timing.TimeShowFullAds; set => Playback.Timing.TimeShowFullAds = value; }

    /// <summary>The speed; a new one is told.</summary>
    public float CurrentSpeed { get => Pace.CurrentSpeed; set => Pace.CurrentSpeed = value; }

    /// <summary>The inverse of the music's pitch; a new one sets the pitch and is told.</summary>
    public float CurrentScale { get => Pace.CurrentScale; set => Pace.CurrentScale = value; }

    /// <summary>The standard speed over this song's: above 1 for a slow song.</summary>
    public float ratio { get => Pace.Ratio; set => Pace.Ratio = value; }

    /// <summary>0 in a normal run; the passes of an endless one count from 1.</summary>
    public int Loop => Pace.LoopCount;

    public bool IsEndlessMode => Pace.IsEndlessMode;

    public float BeginSpeedTime { get => Pace.BeginSpeedTime; set => Pace.BeginSpeedTime = value; }

    public float EndSpeedTime { get => Pace.EndSpeedTime; set => Pace.EndSpeedTime = value; }

    public ItemBase? LoseFromTarget => Losses.LoseFromTarget;

    public int ReviveTimes => Losses.ReviveTimes;

    /// <summary>Who reached the finish first; empty until someone has.</summary>
    public string firstPlace { get => Race.FirstPlace; set => Race.FirstPlace = value; }

    bool IRunClock.IsPlaying => gameState == GameState.PLAY;

    Transform IRunClock.View => playerCamera.Transform;

    event Action? IRunClock.LoopChanged
    {
        add => Pace.OnLoopChanged += value;
        remove => Pace.OnLoopChanged -= value;
    }

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    /// <summary>In the level flow the run stays behind every screen, so it is never hidden.</summary>
    public static void ActiveGameplay(bool active)
    {
        if (Instance != null && !Instance.Options.LevelFlow)
        {
            Instance.root.SetActive(active);
        }
    }

    public void ResetGame()
    {
        ActiveGameplay(true);
        FireEventCondition.Reset();
        currentPlatform = null;
        Losses.Reset();
        Playback.Timing.Reset(Clock.Time);
        Clock.Scale = 1;
        currentGameState = GameState.RESET;
        Race.Reset();
        audioPlayer.Stop();
        Surroundings.StopWinSound();
    }

    public void Replay()
    {
        ResetGame();
        DoInit();
    }

    public void StartPlay()
    {
        if (gameState != GameState.READY)
        {
            return;
        }

        currentGameState = GameState.PLAY;
        Surroundings.CountSongPlayed();

        if (Losses.StartsAPlay(playStillOpen: Merrin.IsPlayOpen))
        {
            FireEventManager.song_start();
        }

        FireEventManager.fn_song_start_tutorial();
        if (Losses.HasRevived)
        {
            OnStartAudioFrom(objectGenerator.reviveTime);
        }
        else
        {
            OnStartAudio();
        }

        OnGameStart?.Invoke();
    }

    public void Pause()
    {
        if (gameState == GameState.PLAY && !player.IsWinning)
        {
            audioPlayer.Pause();
            currentGameState = GameState.PAUSE;
            OnGamePause?.Invoke();
        }
    }

    public void ReadyResume()
    {
        if (gameState == GameState.PAUSE)
        {
            audioPlayer.ReadyResume();
            currentGameState = GameState.READY_RESUME;
        }
    }

    public void Resume()
    {
        if (gameState is GameState.PAUSE or GameState.READY_RESUME)
        {
            audioPlayer.Resume();
            currentGameState = GameState.PLAY;
            OnGameResume?.Invoke();
            Playback.AnchorTo(audioPlayer);
        }
    }

    public void Win()
    {
        PlayedSongCount++;
        currentGameState = GameState.END;
    }

    /// <summary>The in-run screen's first start of a tutorial song: the tutorial hears of it, and is not told again in this run.</summary>
    public void StartTutorial()
    {
        OnTutorialStart?.Invoke();
        hasStartTutorial = true;
    }

    public void DoInit() => Builder.DoInit();

    public void InitPools(int themeId) => Builder.InitPools(themeId);

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath) => Builder.OnContentLoadDone(content, clip, fullPath);

    public void InitContent() => Builder.InitContent();

    public void Init() => Builder.Init();

    /// <summary>Builds a tutorial song, whose intro plays before the song's own track is spawned.</summary>
    public void OnOnboardingInit() => Builder.OnOnboardingInit();

    public void InitAfterTutorial(Vector3 startPosition) => Builder.InitAfterTutorial(startPosition);

    public void StartSongAfterTutorial() => Builder.StartSongAfterTutorial();

    /// <summary>Gives up on a level that cannot be built and moves on to the next.</summary>
    public void Skip() => Builder.Skip();

    public void Retry() => Builder.Retry();

    public void ReloadAudio() => Builder.ReloadAudio();

    public void OnStartAudio() => Playback.Start(audioPlayer, 0, stopFirst: true);

    public void OnStartAudioFrom(float time) => Playback.Start(audioPlayer, time, stopFirst: false);

    public void CheckEndless(SongData song) => Pace.CheckEndless(song, RunBuilder.IsRaceMode, Options, Surroundings.Menus.Menu);

    public void CalculateSpeed() => Pace.FollowRun(Song, Playback.Timing, audioPlayer);

    public void NextLoop() => Pace.StartNextPass(Song, Playback.Timing, audioPlayer, beatSyncController);

    public void GetSpeedByLoop(int loop, out float speed, out float scale) => Pace.SpeedAtEndOf(Song, loop, out speed, out scale);

    public void GetSpeedByTime(float time, int loop, out float speed, out float scale) => Pace.SpeedAt(Song, time, loop, out speed, out scale);

    /// <summary>How far down the track a moment of the song lies.</summary>
    public float GetDistanceByTime(float time, int loop, bool ignoreScale = false) => Pace.Distance(Song, time, loop, ignoreScale);

    public void Lose(ItemBase? from) => Losses.Lose(from);

    /// <summary>Ends a race against a single rival as lost.</summary>
    public void LoseBattleRacing() => Losses.LoseBattleRacing();

    /// <summary>Continues from a little before the failure, with the obstacle gone.</summary>
    public void Revive() => Losses.Revive();

    /// <summary>Continues where she failed, with the heels that she lacked.</summary>
    public void ReviveOnTheSpot() => Losses.ReviveOnTheSpot();

    public bool SetFirstPlace(string tag) => Race.SetFirstPlace(tag);

    /// <summary>Hears, for as long as the run lasts, when a song's content has been loaded; once, however many songs are loaded.</summary>
    internal void ListenForContent() => SubscribeUntilDestroyed(
        OnContentLoadDone, handler => ContentLoader.OnLoadDone += handler, handler => ContentLoader.OnLoadDone -= handler);

    /// <summary>Hears, for as long as the run lasts, when the track has been laid; once, however many songs are built.</summary>
    internal void ListenForTrack() => SubscribeUntilDestroyed(
        OnInitCompleted, handler => objectGenerator.OnInitCompleted += handler, handler => objectGenerator.OnInitCompleted -= handler);

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Owner.DestroyNow();
            return;
        }

        instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        surveyTrigger.Instantiate();
        RunSettings.Shared.PulseHaptic();
        inputManager.Init();
        var music = audioPlayer;
        SubscribeUntilDestroyed(OnAudioPlayerEnd, handler => music.OnAudioEnd += handler, handler => music.OnAudioEnd -= handler);
        MessageBus.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        var score = ScoreController.Instance;
        SubscribeUntilDestroyed(OnStarChanged, handler => score.OnStarChanged += handler, handler => score.OnStarChanged -= handler);
        SubscribeUntilDestroyed(OnSongStarted, handler => Playback.OnAudioStart += handler, handler => Playback.OnAudioStart -= handler);
        RunBuilder.TryStep("reset_game", ResetGame);
        RunBuilder.TryStep("init", DoInit);

        // Building the in-run screen now spares the run's first frame that work.
        Surroundings.PrepareRunScreen();
    }

    protected override void OnFrame()
    {
        if (!Playback.Timing.HasStart || gameState != GameState.PLAY)
        {
            return;
        }

        Playback.Step(audioPlayer, Pace, Song, beatSyncController);
        if (Options.Experiments.StageProgression)
        {
            stageProgressionController?.TimeCheck();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Pause();
            Surroundings.OnAppPaused();
        }
        else
        {
            ReadyResume();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            instance.Value = null;
            MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        }
    }

    private void OnInitCompleted() => player.UpdatePlayerPosition(startPosition.Position);

    private void OnAudioPlayerEnd() => Playback.MusicEnded(runPlays: gameState == GameState.PLAY);

    /// <summary>Only the stage that the builder holds now hears it, and not one that a later build replaced.</summary>
    private void OnSongStarted() => stageProgressionController?.OnSongStarted();

    private void OnStarChanged(int star)
    {
        // The tutorial's intro earns stars of its own, but the song is still to come.
        if (star == ScoreController.MostStars && !tutorialSongManager.IsRunning)
        {
            FireEventManager.song_end();
        }
    }

    private void OnDirectionChanged(Message message)
    {
        if (message.data is DirectionTrigger.Data direction)
        {
            currentPlatform = direction.target;
        }
    }
}
