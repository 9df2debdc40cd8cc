namespace Strutnova.Tests;

public sealed class RunPartsTests
{
    [Fact]
    public void TheRunClockFollowsTheFramesAndIsPulledToTheMusicOnlyBeyondItsTolerance()
    {
        var clock = new RunClock();
        clock.Anchor(now: 100, time: 2);
        clock.Advance(now: 101, delta: 1);
        Assert.Equal(3, clock.PlayTime, tolerance: 1e-4f);

        // Within a hundredth of a second the two count as together.
        Assert.Null(clock.SyncTo(3.005f));
        clock.Advance(now: 102, delta: 1);
        Assert.Equal(4, clock.PlayTime, tolerance: 1e-4f);

        // Beyond it the correction is kept, and the next frame reads the music's time.
        Assert.Equal(0.25f, clock.SyncTo(4.25f)!.Value, tolerance: 1e-4f);
        clock.Advance(now: 103, delta: 1);
        Assert.Equal(5.25f, clock.PlayTime, tolerance: 1e-4f);

        // A reset forgets the corrections, and the music must be started again.
        clock.HasStart = true;
        clock.Reset(now: 200);
        clock.Advance(now: 201, delta: 1);
        Assert.False(clock.HasStart);
        Assert.Equal(1, clock.PlayTime, tolerance: 1e-4f);
    }
}
