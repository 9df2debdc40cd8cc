using System.Text.RegularExpressions;

namespace Strutnova.Tests;

/// <summary>The recorded run is how a change proves that the game plays the same, so it must come out the same every time.</summary>
public sealed class RecordingTests
{
    [Fact]
    public void TheFixedRunRecordsTheSameTwiceWithBothEndingsAndTheirEvents()
    {
        var first = RunRecording.Record();
        Assert.Null(RunRecording.FirstDifference(first, RunRecording.Record()));

        Assert.StartsWith("run steered END ", first[0], StringComparison.Ordinal);
        Assert.StartsWith("run blind LOSE ", first[1], StringComparison.Ordinal);
        string[] story = ["song_start", "song_end", "song_result", "song_start", "song_fail", "song_result"];
        Assert.Equal(story, first.Select(line => line.Split(' ')).Where(words => words[0] == "event" && story.Contains(words[2])).Select(words => words[2]));
    }

    /// <summary>
    /// A player takes her time to start, and the menus draw random numbers for their looks, and the run must not care: not the
    /// rivals' look ahead, a swinging box, a turntable, the rivals' places at the finish, nor the scripted player's plans. The songs
    /// are those on which each of them once played otherwise; the waits are odd, so that the run starts on a step of the other
    /// parity too.
    /// </summary>
    [Theory]
    [InlineData("1000003")]
    [InlineData("1000009")]
    [InlineData("1000013")]
    public void ASongPlaysTheSameWhateverCameBeforeItsStart(string song)
    {
        var played = Play(SongsRecording.Record(song));
        Assert.Contains(played, line => line.StartsWith("rival 2 ", StringComparison.Ordinal));
        foreach (var (steps, draws) in ((int, int)[])[(1, 0), (301, 0), (0, 7)])
        {
            Assert.Null(RunRecording.FirstDifference(played, Play(SongsRecording.Record(song, steps, draws))));
        }

        // What the run did, without the steps before it and the analytics' times.
        static List<string> Play(List<string> lines) =>
            [.. lines.Where(line => line.Split(' ')[0] is "at" or "run" or "rival").Select(line => Regex.Replace(line, " step=[0-9]+", ""))];
    }

    [Fact]
    public void ADifferenceIsReportedAtItsFirstLine()
    {
        Assert.Equal("line 2\n  before: b\n  after:  c", RunRecording.FirstDifference(["a", "b", "d"], ["a", "c", "d"]));
        Assert.Equal("line 2\n  before: b\n  after:  (nothing)", RunRecording.FirstDifference(["a", "b"], ["a"]));
    }
}
