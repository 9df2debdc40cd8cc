namespace Strutnova.Tests;

public class BakeProgressTests
{
    [Fact]
    public void EachPieceDoneCountsAndTellsTheTimeLeftFromTheWorkDone()
    {
        var now = TimeSpan.Zero;
        var progress = new BakeProgress(count: 3, totalWork: 400, () => now);

        now = TimeSpan.FromSeconds(20);
        Assert.Equal("1 of 3 recordings, about 1 min 0 s left", progress.Done("recordings", work: 100));
        now = TimeSpan.FromSeconds(50);
        Assert.Equal("2 of 3 recordings, about 30 s left", progress.Done("recordings", work: 150));
        Assert.Equal("3 of 3 recordings", progress.Done("recordings", work: 150));
    }
}
