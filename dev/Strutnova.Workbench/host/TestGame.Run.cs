using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

// Playing small levels of one's own, to silence.
public sealed partial class TestGame
{
    private int songsMade;

    public GameState RunState => GameManager.Instance == null ? GameState.LOADING : GameManager.Instance.gameState;

    /// <summary>Boots the game with a catalogue that has this level first and bare runways after it, and waits for the run.</summary>
    internal static TestGame Launch(LevelWriter level, GameSetup? setup = null, float speed = SpeedModel.StandardSpeed, int theme = 1)
    {
        setup ??= new GameSetup();
        SongData first = null!;
        var game = Boot(setup with
        {
            PrepareDataFolder = folder =>
            {
                first = TestSongs.Write(folder, "level_1", level, speed, theme);
                TestSongs.WriteCatalogue(folder, first);
                setup.PrepareDataFolder?.Invoke(folder);
            },
        });
        if (ABRemakeController.IsActive)
        {
            game.RunUntil(() => game.RunState == GameState.READY, 10);
        }
        else
        {
            game.Open(first);
        }

        return game;
    }

    /// <summary>A song that is in no catalogue.</summary>
    internal SongData MakeSong(LevelWriter level, float speed = SpeedModel.StandardSpeed, int theme = 1) =>
        TestSongs.Write(DataFolder, $"extra_{++songsMade}", level, speed, theme);

    /// <summary>Asks for a song as the screens do, and waits until its run is built.</summary>
    public void Open(SongData song, GameMode mode = GameMode.NORMAL)
    {
        ABRemakeController.DealtSongId = null;
        var builds = UserDataService.Instance.UserPlayedCount;
        App.Invoke(() => GlobalServices.Instance.PlaySong(song, mode));
        RunUntil(() => UserDataService.Instance.UserPlayedCount > builds && RunState is GameState.READY or GameState.PLAY, 10);
    }

    /// <summary>
    /// From a run that has played <paramref name="from"/> seconds: so many times, pauses with the back key, says no to leaving,
    /// starts again and plays on to the next <paramref name="every"/> seconds.
    /// </summary>
    public void PlayWithPauses(int pauses, float from, float every)
    {
        var manager = GameManager.Instance;
        for (var pause = 1; pause <= pauses; pause++)
        {
            PressBack();
            Run(0.5f);
            Tap("No");
            StartRun();
            Play(until: () => manager.PlayTime >= from + (every * pause));
        }
    }

    /// <summary>Presses the screen that is waiting to start or continue the run.</summary>
    public void StartRun()
    {
        if (RunState != GameState.PLAY)
        {
            var prompt = RunState == GameState.READY_RESUME ? "Resume" : GameManager.Instance.ReviveTimes > 0 ? "Go" : "Start";
            RunUntil(() => GameManager.Instance.cameraSwitcher.IsCanStart && CanTap(prompt), 10);
            Tap(prompt);
            RunUntil(() => RunState == GameState.PLAY, 2);
        }
    }

    /// <summary>Starts the run and plays it until it is won or lost, or until <paramref name="until"/> holds.</summary>
    public GameState Play(ScriptedPlayer? player = null, Func<bool>? until = null)
    {
        StartRun();
        var before = BeforeStep;
        BeforeStep += (player ?? new ScriptedPlayer()).Step;
        RunUntil(() => RunState is GameState.END or GameState.LOSE || until?.Invoke() == true, withinSeconds: 600);
        BeforeStep = before;
        Input.SetPointer(Input.PointerPosition, isDown: false);
        return RunState;
    }

    /// <summary>How many seconds the player is ahead of the place where the music's position lies on the track.</summary>
    public static float LeadOverMusic()
    {
        var manager = GameManager.Instance;
        var time = manager.audioPlayer.GetCurrentTimePlayed();
        var due = manager.objectGenerator.startPosition.Z + manager.GetDistanceByTime(time, manager.Loop)
            - ObjectGenerator.GetDistanceDiffByTime(time, true).Item1;
        return (Player.Instance.Transform.Position.Z - due) / manager.CurrentSpeed;
    }

    /// <summary>Plays down the middle of the track whatever comes, and does not balance.</summary>
    public GameState PlayBlind(Func<bool>? until = null) => Play(new ScriptedPlayer { WantedX = () => 0, Balances = false }, until);
}
