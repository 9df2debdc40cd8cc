namespace Strutnova.Tests;

public class BakeProgressTests
{
    // Four pieces on two workers: the time left is what the rest of the work took so far, shared by the workers still busy.
    [Fact]
    public void EachPieceDoneCountsAndTellsTheTimeLeftFromWhatTheDoneOnesTook()
    {
        var progress = new BakeProgress(count: 4, totalWork: 400, workers: 2);

        Assert.Equal("1 of 4 recordings, about 2 min 30 s left", progress.Done("recordings", work: 100, TimeSpan.FromSeconds(100)));
        Assert.Equal("2 of 4 recordings, about 1 min 40 s left", progress.Done("recordings", work: 100, TimeSpan.FromSeconds(100)));
        Assert.Equal("3 of 4 recordings, about 1 min 40 s left", progress.Done("recordings", work: 100, TimeSpan.FromSeconds(100)));
        Assert.Equal("4 of 4 recordings", progress.Done("recordings", work: 100, TimeSpan.FromSeconds(100)));
    }
}
