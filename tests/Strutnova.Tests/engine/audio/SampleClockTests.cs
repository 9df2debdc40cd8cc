using Microsoft.Extensions.Time.Testing;

namespace Strutnova.Tests;

public sealed class SampleClockTests
{
    private const int BurstFrames = 840;

    [Fact]
    public void ItFollowsABurstyDeviceSmoothlyAndRunsOnWhenTheDeviceStalls()
    {
        const double DeviceSpeed = 1.002;
        var time = new FakeTimeProvider();
        var clock = new SampleClock(time);
        double taken = 0, previous = 0, burstTime = 0;
        for (var millisecond = 1; millisecond <= 60_000; millisecond++)
        {
            time.Advance(TimeSpan.FromMilliseconds(1));
            if (taken < millisecond * DeviceSpeed * AudioMixer.SampleRate / 1000)
            {
                taken += BurstFrames;
                if (millisecond is < 40_000 or > 42_000)
                {
                    burstTime = clock.Count(BurstFrames);
                    Assert.Equal(burstTime, clock.Seconds, tolerance: 0.005);
                }
            }

            Assert.InRange(clock.Seconds - previous, 0.00097, 0.00103);
            previous = clock.Seconds;
        }

        Assert.True(burstTime > 60.08);
    }
}
