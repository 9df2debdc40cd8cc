using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// The controller of the run scene: it builds the current song into a run and switches between play, pause, win, loss and revive.
/// This file holds the state machine and what the controller hears; the other files hold the names by which the game knows its
/// parts (the build, the song's playback, the speed, losses, the race) and the shared settings.
/// </summary>
public sealed partial class GameManager : Behaviour, IRunClock
{
    private static readonly PerLaunch<GameManager?> instance = new();

    public event Action? OnGameStart;
    public event Action? OnGamePause;
    public event Action? OnGameResume;
    public event Action<GameState>? OnGameStateChanged;
    public Action? OnTutorialStart;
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

    /// <summary>Null outside the run scene.</summary>
    public static GameManager Instance => instance.Value!;

    public static bool IsPlaying => instance.Value?.gameState == GameState.PLAY;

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

    /// <summary>The screens, sounds, race and features around the run, which it asks through this.</summary>
    public required IRunSurroundings Surroundings { get; init; }

    bool IRunClock.IsPlaying => gameState == GameState.PLAY;

    Transform IRunClock.View => playerCamera.Transform;

    event Action? IRunClock.LoopChanged
    {
        add => OnLoopChanged += value;
        remove => OnLoopChanged -= value;
    }

    /// <summary>In the level flow the run stays behind every screen, so it is never hidden.</summary>
    public static void ActiveGameplay(bool active)
    {
        if (Instance != null && !RunOptions.Current.LevelFlow)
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
        if (RunOptions.Current.Experiments.StageProgression)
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
