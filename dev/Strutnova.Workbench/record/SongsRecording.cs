using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// Every song of the catalogue, each in a launch of its own from a fresh data folder with the same seed, played by the scripted
/// player against two rivals. Besides how each run ended and its analytics events, it notes once a second where she and each rival
/// stand and how many heels each carries, so that a rival who steers otherwise shows even when the ending is the same.
/// </summary>
internal static class SongsRecording
{
    private static readonly int StepsBetweenMarks = int.Parse(Environment.GetEnvironmentVariable("MARKEVERY") ?? "60", CultureInfo.InvariantCulture);

    /// <summary>The ids of the songs of the catalogue, in the order of the level flow.</summary>
    public static List<string> Catalogue()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = RunRecording.WithRivals });
        return SongDataCollection.Loaded.LevelSongs.ConvertAll(song => song.ID);
    }

    public static List<string> Record(IEnumerable<string> songs, bool realTime = false) => songs.SelectMany(id => Record(id, realTime)).ToList();

    public static List<string> Record(string songId, bool realTime)
    {
        var setup = new GameSetup { Remote = RunRecording.WithRivals };
        using var game = realTime ? TestGame.Start(RealTime.Setup with { Remote = RunRecording.WithRivals }) : TestGame.Boot(setup);
        if (realTime)
        {
            RealTime.RunUntil(game, () => GlobalServices.Exists && GlobalServices.Instance.HasBooted);
        }

        RunRecording.SkipTheFirstLevel();
        var song = SongDataCollection.Loaded.GetSongDataByID(songId)
            ?? throw new ArgumentException($"No song {songId} in the catalogue.", nameof(songId));

        List<string> lines = [$"song {songId} {song.songName}"];
        if (realTime)
        {
            RealTime.Open(game, song);
        }
        else
        {
            game.Open(song);
        }
        if (Environment.GetEnvironmentVariable("IDLE") is { } idle)
        {
            game.Step(int.Parse(idle, CultureInfo.InvariantCulture));
        }

        var rivals = Scenes.FindAll<NPC>().OrderBy(rival => rival.Owner.Name, StringComparer.Ordinal).ToList();
        var steps = 0;
        game.BeforeStep = () =>
        {
            if (game.RunState == GameState.PLAY && steps++ % StepsBetweenMarks == 0)
            {
                lines.Add(Marks(steps - 1, rivals));
                if (Environment.GetEnvironmentVariable("DUMPAT") == (steps - 1).ToString(CultureInfo.InvariantCulture))
                {
                    var generator = GameManager.Instance.objectGenerator;
                    foreach (var item in generator.ActiveItems.Concat(generator.ActiveMapItems).Where(item => item.Transform.Position.Z < Player.Instance.Transform.Position.Z + 400))
                    {
                        lines.Add($"item {item.GetType().Name} {item.Transform.Position} {item.Owner.ActiveSelf}");
                    }
                }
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

    private static string Marks(int step, List<NPC> rivals) =>
        $"at {step} {Where(Player.Instance)} {string.Join(' ', rivals.Select(Where))}";

    private static string Where(Character runner)
    {
        var at = runner.Transform.Position;
        return string.Create(CultureInfo.InvariantCulture, $"{at.X:0.###},{at.Y:0.###},{at.Z:0.###}/{runner.TotalStands}");
    }
}
