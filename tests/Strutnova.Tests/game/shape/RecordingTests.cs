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

    [Fact]
    public void ADifferenceIsReportedAtItsFirstLine()
    {
        Assert.Equal("line 2\n  before: b\n  after:  c", RunRecording.FirstDifference(["a", "b", "d"], ["a", "c", "d"]));
        Assert.Equal("line 2\n  before: b\n  after:  (nothing)", RunRecording.FirstDifference(["a", "b"], ["a"]));
    }
}
