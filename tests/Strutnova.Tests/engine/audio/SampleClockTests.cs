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

    [Fact]
    public void ItRunsTheLatencyBehindWhatTheDeviceTakesAndTakesAChangeOfItSmoothly()
    {
        var time = new FakeTimeProvider();
        var clock = new SampleClock(time);
        double taken = 0, previous = 0;
        for (var millisecond = 1; millisecond <= 20_000; millisecond++)
        {
            clock.Latency = millisecond < 10_000 ? 0.024 : 0.060;
            time.Advance(TimeSpan.FromMilliseconds(1));
            if (taken < millisecond * AudioMixer.SampleRate / 1000.0)
            {
                taken += BurstFrames;
                var lead = clock.Count(BurstFrames) - clock.Seconds;

                // The clock may change its speed by a fiftieth, so a change of 36 ms settles in about three seconds.
                if (millisecond is > 2000 and < 10_000 or > 14_000)
                {
                    Assert.Equal(clock.Latency, lead, tolerance: 0.002);
                }
            }

            Assert.InRange(clock.Seconds - previous, 0.00097, 0.00103);
            previous = clock.Seconds;
        }
    }

    [Fact]
    public void TheStepsRunAheadOfWhatIsHeardByMoreThanTheMixReachesAndTheLeadGrowsSmoothly()
    {
        // A device that takes its bursts the latency before they are heard; frames that take the steps at once, then on a busy
        // machine 20 ms late, and once stalled for 300 ms, as on a load, which the lead does not wait for.
        const double Burst = (double)BurstFrames / AudioMixer.SampleRate;
        var time = new FakeTimeProvider();
        var clock = new SampleClock(time) { Latency = 0.024 };
        double taken = 0, previous = 0, previousHeard = 0, mixed = double.NaN;
        for (var millisecond = 1; millisecond <= 30_000; millisecond++)
        {
            time.Advance(TimeSpan.FromMilliseconds(1));
            if (taken < millisecond * AudioMixer.SampleRate / 1000.0)
            {
                taken += BurstFrames;
                var sounds = clock.Count(BurstFrames);
                mixed = sounds + Burst;

                // What the device takes now sounds the latency after what is heard now, once the lead has settled.
                if (IsSettled(millisecond))
                {
                    Assert.Equal(clock.HeardSeconds + clock.Latency, sounds, tolerance: 0.002);
                }
            }

            var lateSteps = millisecond < 10_000 ? 0 : 0.020;
            if (millisecond % 16 == 0)
            {
                var stalled = millisecond == 20_000 ? 0.3 : 0;
                clock.Reached(mixed - (clock.Seconds - lateSteps - stalled));
            }

            // The steps are clear of the mix by a few milliseconds, even just before a burst.
            if (IsSettled(millisecond))
            {
                Assert.InRange(clock.Ahead - (clock.Latency + Burst + lateSteps), 0, 0.008);
            }

            Assert.InRange(clock.Seconds - previous, 0.00097, 0.00103);
            Assert.InRange(clock.HeardSeconds - previousHeard, 0.00095, 0.00105);
            (previous, previousHeard) = (clock.Seconds, clock.HeardSeconds);
        }
    }

    [Fact]
    public void ATakeCountedLaterByItsOwnTimeCountsAsIfAtOnce()
    {
        // The mixing thread counts the device's takes when it wakes, which on a busy machine is some milliseconds later.
        var (nowTime, laterTime) = (new FakeTimeProvider(), new FakeTimeProvider());
        var (now, later) = (new SampleClock(nowTime) { Latency = 0.024 }, new SampleClock(laterTime) { Latency = 0.024 });
        var burstSeconds = (double)BurstFrames / AudioMixer.SampleRate;
        for (var burst = 1; burst < 500; burst++)
        {
            var late = (burst % 7) / 1000.0;
            nowTime.Advance(TimeSpan.FromSeconds(burstSeconds));
            laterTime.Advance(TimeSpan.FromSeconds(burstSeconds + late - ((burst - 1) % 7 / 1000.0)));
            var at = laterTime.GetTimestamp() - (long)(late * laterTime.TimestampFrequency);
            Assert.Equal(now.Count(BurstFrames), later.Count(BurstFrames, at), precision: 9);
            Assert.Equal(now.Seconds, later.Seconds - late, precision: 6);
        }
    }

    private static bool IsSettled(int millisecond) => millisecond is > 6000 and < 10_000 or > 16_000;
}
