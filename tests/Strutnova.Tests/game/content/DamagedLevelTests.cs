/*
 * Feeds randomly damaged level files in both formats to the running game. Each file is written
 * where the song's content is looked up, so the loader reads it as a local copy, and the run must
 * then either offer the retry or become ready. PlayThrough plays a ready run until the player wins
 * or the time is up. Damaged and Replacing generate the files from a sound one, with two patterns
 * that find the places to spoil.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed partial class DamagedLevelTests
{
    private const int FilesOfEachFormat = 25;

    /// <summary>
    /// These are complete JSON values, quotes included, because they replace a whole value after a
    /// colon.
    /// </summary>
    private static readonly string[] BadValues =
        ["null", "\"NaN\"", "\"Infinity\"", "1e38", "-1", "0", "999", "2147483647", "-2147483648", "0.001", "[]", "{}", "true", "\"\"",
            "[null]"];

    /// <summary>
    /// These are bare characters, because they replace digits inside a text that keeps its own
    /// quotes.
    /// </summary>
    private static readonly string[] BadNumbers = ["", "NaN", "1e38", "-1", "0", "999", "400", "2147483647", "-2147483648", "x"];

    [Theory]
    [InlineData(".nu")]
    [InlineData(".json")]
    public void ADamagedFileGivesTheRetryScreenOrATrackThatEnds(string extension)
    {
        var sound = Encoding.UTF8.GetString(extension == ".nu" ? Levels.EveryKind().ToLevelEditorFile() : NoteEditorLevel());
        using var game = TestGame.Launch(Levels.Plain(), TestGame.WithDolphins);
        game.ExpectError("");
        // An immortal player cannot die of an obstacle, so a run that fails to finish points to
        // the track.
        DevTool.CreateDefaultConfig().immortal = true;
        // The fixed seed yields the same sequence of files on each run, so a failure can be
        // repeated.
        var seed = new PCG(1, 2024);
        var played = 0;

        for (var file = 0; file < FilesOfEachFormat; file++)
        {
            var song = game.MakeSong(Levels.Plain(seconds: 66));
            // The extension selects the format in which the file is read.
            song.content += extension;
            File.WriteAllText(SongFiles.PathOf(song.content)!, Damaged(sound).Generate(seed, null, out _));
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            game.RunUntil(() => game.RunState == GameState.READY || game.CanTap("LoadRetry"), withinSeconds: 5);
            if (game.RunState == GameState.READY)
            {
                played++;
                PlayThrough(game);
            }

            // Damage has to be caught before the run is set up: an exception in the log or a
            // failure at the init step fails the test even if the retry appears.
            Assert.DoesNotContain(game.LogEntries, entry => entry.Exception is not null || entry.Message.Contains("step: init"));
        }

        // With 25 files, 5 to 24 must be playable. Fewer would leave the tracks hardly tested, and
        // all 25 would mean that nothing was ever refused.
        Assert.InRange(played, 5, FilesOfEachFormat - 1);
    }

    private static void PlayThrough(TestGame game)
    {
        GameManager.Instance.StartPlay();
        for (var second = 0; second < 80 && game.RunState == GameState.PLAY && !Player.Instance.IsWinning; second++)
        {
            game.Run(seconds: 1);
            Assert.True(float.IsFinite(Player.Instance.Transform.Position.Length()));
        }

        // A time that has become 999 makes a long walk of it, but a finish that is there to be reached.
        var map = ObjectGenerator.Instance.Layout.Map;
        Assert.True(
            Player.Instance.IsWinning || map.Any(piece => piece.EndTime > 67),
            $"{game.RunState}: {Player.Instance.CurrentState} at {Player.Instance.Transform.Position}, the finish at {map[^1].start}");
    }

    /// <summary>Cut short, with one value of the wrong kind, or with many of the numbers inside its texts spoiled.</summary>
    private static Gen<string> Damaged(string sound) => Gen.Frequency(
        (1, Gen.Int[0, sound.Length - 2].Select(length => sound[..length])),
        (4, Replacing(sound, AnyValue(), BadValues, count: 1)),
        (5, Replacing(sound, NumberInText(), BadNumbers, count: 5)));

    private static Gen<string> Replacing(string sound, Regex pattern, string[] replacements, int count) =>
        Gen.Select(Gen.Int[0, pattern.Count(sound) - 1], Gen.OneOfConst(replacements)).Array[count].Select(changes =>
        {
            // Positions may be drawn twice, and ToDictionary throws on a repeated key. Drawing 3,
            // 3, 7, 1 and 9 therefore changes four places, not five.
            var byPosition = changes.DistinctBy(change => change.Item1).ToDictionary();
            var position = 0;
            // Matches are counted from zero in the order of the text; one without an entry is put
            // back as it was.
            return pattern.Replace(sound, match => byPosition.GetValueOrDefault(position++, match.Value));
        });

    private static byte[] NoteEditorLevel() => new LevelWriter()
        .At(1).Heel().At(2).Hole(1).At(3).Rail(until: 4).At(5).Library("oc_1_0").At(6).Bridge(until: 7).At(8).Hole(3).Spike(0)
        .At(9).Library("Jump_9_2_Heel_3").At(10).Library("Stair_12_2_5_Heel").At(11).Library("Slope_12_1").At(12).Library("sspl_2")
        .At(13).Library("SpinTable_90").Diamond().EndAt(15).ToNoteEditorFile();

    /// <summary>
    /// Matches a number, a text or an empty array directly after the colon, so the writer must put
    /// no space there.
    /// </summary>
    [GeneratedRegex("""(?<=":)(-?[\d.]+|"[^"]*"|\[\])""")]
    private static partial Regex AnyValue();

    /// <summary>
    /// Takes digits only from the texts of four keys, and not where a small letter or digit
    /// precedes them: "h1" stays whole, while "oc_1_0" offers both its 1 and its 0.
    /// </summary>
    [GeneratedRegex("""(?<="(value|param|Data|type)":"[^"]*?)(?<![a-z\d])\d+""")]
    private static partial Regex NumberInText();
}
