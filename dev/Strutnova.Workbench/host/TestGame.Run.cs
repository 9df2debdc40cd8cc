namespace Strutnova.Workbench;

// Playing small levels of one's own, to silence.
public sealed partial class TestGame
{
    private const int SilenceRate = 100;

    private int songsMade;

    public GameState RunState => GameManager.Instance == null ? GameState.LOADING : GameManager.Instance.gameState;

    /// <summary>Boots the game and opens this level in place of the first, ready to start.</summary>
    internal static TestGame Launch(LevelWriter level, GameSetup? setup = null, float speed = SpeedModel.StandardSpeed)
    {
        var game = Boot(setup);
        game.RunUntil(() => !ABRemakeController.IsActive || game.RunState == GameState.READY);
        game.Open(game.MakeSong(level, speed));
        return game;
    }

    /// <summary>Writes a level and silent music of its length into the data folder.</summary>
    internal SongData MakeSong(LevelWriter level, float speed = SpeedModel.StandardSpeed, int theme = 1)
    {
        var id = $"test_{++songsMade}";
        return new SongData
        {
            ID = id,
            songName = "Test " + songsMade,
            speed = speed,
            stepSpeed = 1,
            theme = theme,
            content = Publish(id + LevelFile.LevelEditorExtension, level.ToLevelEditorFile()),
            mp3 = Publish(id + ".wav", WavWriter.Encode(new float[(int)((level.EndTime + 1) * SilenceRate)], channels: 1, SilenceRate)),
        };

        string Publish(string name, byte[] bytes)
        {
            var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "songs"));
            File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
            return "https://content.strutnova.invalid/" + name;
        }
    }

    /// <summary>Asks for a song as the screens do, and waits until its run is built.</summary>
    public void Open(SongData song, GameMode mode = GameMode.NORMAL)
    {
        var builds = UserDataService.Instance.UserPlayedCount;
        App.Invoke(() => GlobalServices.Instance.PlaySong(song, mode));
        RunUntil(() => UserDataService.Instance.UserPlayedCount > builds && RunState is GameState.READY or GameState.PLAY, 10);
    }

    /// <summary>Presses the screen that is waiting to start or continue the run.</summary>
    public void StartRun()
    {
        if (RunState != GameState.PLAY)
        {
            var prompt = RunState == GameState.READY_RESUME ? "Resume" : GameManager.Instance.reviveTimes > 0 ? "Go" : "Start";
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

    /// <summary>Plays down the middle of the track whatever comes, and does not balance.</summary>
    public GameState PlayBlind(Func<bool>? until = null) => Play(new ScriptedPlayer { WantedX = () => 0, Balances = false }, until);
}
