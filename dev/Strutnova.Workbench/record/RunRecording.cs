using System.Globalization;
using System.Text.RegularExpressions;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// What a fixed run leaves behind: how each song of it ended, and every analytics event in order with its parameters. Two builds
/// that play the same give the same recording, line for line; the seed and the hand-driven clock make it the same on every machine.
/// </summary>
internal static partial class RunRecording
{
    /// <summary>A song of the catalogue with everything on its track: heels, obstacles, slopes, holes and diamonds.</summary>
    public const string Song = "1000010";

    /// <summary>Two rivals race beside her, so that their rules are recorded too.</summary>
    internal const string WithRivals = """
        { "config": { "enableProgressionReward": false, "newGameConfig": { "enableNPC": true },
            "normalGameplayRacingConfig": { "enable": true, "enableMultipleNPC": true, "npcStartDistance": 15, "npcMaxDistance": 50,
            "additionalNPCs": [{ "npcStartDistance": 10, "npcMaxDistance": 50 }] } } }
        """;

    internal const float SecondsAfterEachRun = 5;

    /// <summary>Plays the song twice: once steered by the scripted player, and once down the middle whatever comes.</summary>
    public static List<string> Record()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = WithRivals });

        SkipTheFirstLevel();
        var song = SongDataCollection.Loaded.GetSongDataByID(Song)!;

        List<string> lines = [];
        foreach (var (name, play) in new (string, Func<GameState>)[] { ("steered", () => game.Play()), ("blind", () => game.PlayBlind()) })
        {
            game.Open(song);
            var state = play();
            lines.Add(Outcome(name, state));
            game.Run(SecondsAfterEachRun);
        }

        lines.AddRange(Events(game));
        return NumberIds(lines);
    }

    /// <summary>The first level hangs its teaching arrows over everything.</summary>
    internal static void SkipTheFirstLevel()
    {
        UserDataService.Instance.SetLevel(2);
        GameManager.totalTutorialArrows = 0;
    }

    internal static IEnumerable<string> Events(TestGame game) => game.RecordedEvents().Select(Line);

    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Guid();

    /// <summary>The containers of events draw fresh ids, which no seed fixes: each becomes its number in order of first use.</summary>
    internal static List<string> NumberIds(List<string> lines)
    {
        Dictionary<string, int> numbers = [];
        return lines.ConvertAll(line => Guid().Replace(line, id =>
        {
            numbers.TryAdd(id.Value, numbers.Count + 1);
            return $"id{numbers[id.Value]}";
        }));
    }

    internal static string Outcome(string name, GameState state)
    {
        var score = ScoreController.Instance;
        var at = Player.Instance.Transform.Position;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"run {name} {state} step={Clock.FrameCount} score={score.Score} diamonds={score.Diamond} stars={score.Star} "
            + $"progress={score.Progress:0.####} at={at.X:0.###},{at.Y:0.###},{at.Z:0.###} record_diamonds={UserDataService.Instance.UserData.Diamond}");
    }

    private static string Line(RecordedEvent sent) =>
        $"event {sent.Session} {sent.Name} {string.Join(' ', sent.Parameters.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}={entry.Value}"))}";

    /// <summary>The first line where two recordings part, or null when they are the same.</summary>
    public static string? FirstDifference(IReadOnlyList<string> before, IReadOnlyList<string> after)
    {
        for (var i = 0; i < Math.Max(before.Count, after.Count); i++)
        {
            var (was, now) = (i < before.Count ? before[i] : "(nothing)", i < after.Count ? after[i] : "(nothing)");
            if (was != now)
            {
                return $"line {i + 1}\n  before: {was}\n  after:  {now}";
            }
        }

        return null;
    }
}
