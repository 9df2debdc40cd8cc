using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// The controller of the run scene: it builds the current song into a run and switches between play, pause, win, loss and revive.
/// This file holds the state machine; losses, the build, the clock, the speed and the shared settings lie beside it.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    private static readonly PerLaunch<GameManager?> instance = new();

    public Action? OnGameStart;
    public Action? OnGamePause;
    public Action? OnGameResume;
    public Action<GameState>? OnGameStateChanged;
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

    /// <summary>Losing the run and coming back into it; the scene hands it over.</summary>
    public LossAndRevive Losses { get; set; } = null!;

    /// <summary>The screens, sounds, race and features around the run, which it asks through this.</summary>
    public required IRunSurroundings Surroundings { get; init; }

    public ItemBase? loseFromTarget { get => Losses.LoseFromTarget; set => Losses.LoseFromTarget = value; }

    public int reviveTimes { get => Losses.ReviveTimes; set => Losses.ReviveTimes = value; }

    public ItemBase? LoseFromTarget => Losses.LoseFromTarget;

    public int ReviveTimes => Losses.ReviveTimes;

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
        Timing.Reset(Clock.Time);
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
            AnchorClock(audioPlayer.Time);
        }
    }

    public void Win()
    {
        PlayedSongCount++;
        currentGameState = GameState.END;
    }
}
