using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// Every song of the catalogue, each in a launch of its own from a fresh data folder with the same seed, played by the scripted
/// player against two rivals. Besides how each run ended and its analytics events, it notes once a second of the run where she and
/// each rival stand and how many heels each carries, so that a rival who steers otherwise shows even when the ending is the same.
/// </summary>
internal static class SongsRecording
{
    private const int StepsBetweenMarks = Clock.StepsPerSecond;

    /// <summary>The ids of the songs of the catalogue, in the order of the level flow.</summary>
    public static List<string> Catalogue()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = RunRecording.WithRivals });
        return SongDataCollection.Loaded.LevelSongs.ConvertAll(song => song.ID);
    }

    public static List<string> Record(IEnumerable<string> songs) => [.. songs.SelectMany(id => Record(id))];

    /// <param name="stepsBeforeStart">How long the run stands ready before the player starts it, as a player may take.</param>
    /// <param name="drawsBefore">Numbers drawn from the launch's stream before the song is asked for, as menus and looks draw.</param>
    public static List<string> Record(string songId, int stepsBeforeStart = 0, int drawsBefore = 0)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = RunRecording.WithRivals });
        RunRecording.SkipTheFirstLevel();
        var song = SongDataCollection.Loaded.GetSongDataByID(songId)
            ?? throw new ArgumentException($"No song {songId} in the catalogue.", nameof(songId));

        List<string> lines = [$"song {songId} {song.songName}"];
        for (var i = 0; i < drawsBefore; i++)
        {
            _ = Rng.Value;
        }

        game.Open(song);
        game.Step(stepsBeforeStart);
        // By where each stands at the start, which the remote document sets apart, and not by the order in which they were made.
        var rivals = Scenes.FindAll<NPC>().OrderByDescending(rival => rival.Transform.Position.Z).ToList();
        var played = 0;
        game.BeforeStep = () =>
        {
            if (game.RunState == GameState.PLAY && played++ % StepsBetweenMarks == 0)
            {
                lines.Add(Marks(played - 1, rivals));
            }
        };
        var state = game.Play();
        game.BeforeStep = null;
        lines.Add(RunRecording.Outcome("steered", state));
        lines.AddRange(rivals.Select((rival, index) => $"rival {index + 1} {rival.CurrentState} {Where(rival)}"));
        game.Run(RunRecording.SecondsAfterEachRun);
        lines.AddRange(RunRecording.Events(game));
        return RunRecording.NumberIds(lines);
    }

    /// <summary>Counted from the run's first step of play, so that the marks do not move with the steps before it.</summary>
    private static string Marks(int step, List<NPC> rivals) => $"at {step} {Where(Player.Instance)} {string.Join(' ', rivals.Select(Where))}";

    private static string Where(Character runner)
    {
        var at = runner.Transform.Position;
        return string.Create(CultureInfo.InvariantCulture, $"{at.X:0.###},{at.Y:0.###},{at.Z:0.###}/{runner.TotalStands}");
    }
}
