using Microsoft.Extensions.Time.Testing;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public sealed class MixQueueTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    // As the sound server asks here: a period of 826 frames, taken in two requests one right after the other.
    private static readonly int[] Requests = [512, 314];
    private const int Period = 826;
    private const int FirstMargin = Rate / 200;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AShortRequestIsSilenceForTheRestCountsOnceAndDoublesTheMarginAndTheMixGoesOnWhereTheClockIs()
    {
        // The mix falls behind by one period once, and then by two, as on a machine busy twice: what was queued is heard, then
        // silence for the rest of the period.
        var silenceOfPeriod = new Dictionary<int, int> { [40] = Period - FirstMargin, [70] = Period - (2 * FirstMargin), [71] = Period };
        var time = new FakeTimeProvider();
        var queue = new MixQueue(time, new SampleClock(time));
        float next = 1, expected = 1;

        // Before the device has begun there is nothing to mix for, and its first request, unfilled, is no underrun.
        Assert.Equal(0, queue.Wanted().Frames);
        Burst(queue, time);
        var start = queue.Wanted().StartSeconds;
        Assert.Equal((0, Period + FirstMargin), (queue.Underruns, queue.Depth));

        for (var period = 0; period < 100; period++)
        {
            if (!silenceOfPeriod.ContainsKey(period))
            {
                Fill(queue, ref next);
            }

            var heard = Burst(queue, time);
            start += (double)Period / Rate;
            var silent = silenceOfPeriod.GetValueOrDefault(period);
            Assert.All(heard[^silent..], sample => Assert.Equal(0, sample));
            foreach (var sample in heard[..^silent])
            {
                Assert.Equal(expected++, sample);
            }

            // After a shortfall the next frames belong where the clock says the sound has got to, so the music keeps its place.
            Assert.Equal(start + ((double)(next - expected) / Rate), queue.Wanted().StartSeconds, precision: 9);
        }

        Assert.Equal((2, Period + (4 * FirstMargin)), (queue.Underruns, queue.Depth));
    }

    [Fact]
    public void TheQueueGrowsNoFurtherThanTheWindowHoldsPicturesFor()
    {
        var time = new FakeTimeProvider();
        var queue = new MixQueue(time, new SampleClock(time));
        float next = 1;
        Burst(queue, time);
        for (var stall = 0; stall < 40; stall++)
        {
            Fill(queue, ref next);
            for (var period = 0; period < 5; period++)
            {
                Burst(queue, time);
            }
        }

        Assert.Equal((40, Period + (Rate / 20)), (queue.Underruns, queue.Depth));
    }

    [Fact]
    public void TheStepsStayAheadOfAQueueThatGrewAndItsSoundPlaysOnThroughOnlyTheOneGap()
    {
        // The device, the mixing thread and the window's steps, taken in turn by a hand-driven clock: the mix stalls once for 40 ms,
        // as on a busy machine, and the lead that the steps keep ahead of the mix grows with the queue. The mixing thread counts
        // the device's takes on the clock, which allows for the latency of two of its largest requests.
        const double Latency = 2 * 512.0 / Rate;
        var time = new FakeTimeProvider();
        var clock = new SampleClock(time);
        var queue = new MixQueue(time, clock);
        var mixer = AudioMixer.Current;
        mixer.ConnectDevice();
        var source = new SceneObject("Song").Add<AudioSource>();
        source.Clip = Signal.Tone(440, seconds: 40);
        source.Play();

        var chunk = new Vector2[512];
        List<float> heard = [];
        double taken = 0;
        var steps = 0;
        double[] furthestPast = [double.MinValue, double.MinValue];
        for (var millisecond = 1; millisecond <= 24_000; millisecond++)
        {
            time.Advance(TimeSpan.FromMilliseconds(1));
            if (taken < millisecond * Rate / 1000.0)
            {
                foreach (var request in Requests)
                {
                    var frames = new Vector2[request];
                    queue.Take(frames);
                    heard.AddRange(frames.Select(frame => frame.X));
                }

                taken += Period;
            }

            if (millisecond is not (> 12_000 and < 12_040))
            {
                MixThread.TopUp(mixer, queue, chunk);
            }

            // The window's frame: the steps that are due, then where the mix stands past them.
            if (millisecond % 16 == 0)
            {
                var now = clock.Seconds;
                for (; (double)steps / Clock.StepsPerSecond <= now; steps++)
                {
                    app.Step();
                }

                var pastLatestStep = mixer.Align(now);
                clock.Reached(pastLatestStep);
                var half = millisecond < 12_000 ? 0 : 1;
                if (millisecond > 6000)
                {
                    furthestPast[half] = Math.Max(furthestPast[half], pastLatestStep);
                }
            }
        }

        var depthSeconds = (double)queue.Depth / Rate;
        Assert.Equal((1, Period + (2 * FirstMargin)), (queue.Underruns, queue.Depth));

        // The mix gets no further past the steps just taken with the deeper queue than it did before, a frame's loop of the window
        // coming late now and then as it does: the lead grew by what the queue did.
        Assert.InRange(furthestPast[1] - furthestPast[0], -0.001, 0.001);
        Assert.Equal(Latency, clock.Latency, precision: 9);
        Assert.InRange(clock.Ahead, Latency + depthSeconds, Latency + depthSeconds + 0.03);
        Assert.Equal(1, Gaps(heard.Skip(Rate).ToList()));
    }

    /// <summary>Mixes all that the queue wants, counting on from <paramref name="next"/>.</summary>
    private static void Fill(MixQueue queue, ref float next)
    {
        var (frames, _) = queue.Wanted();
        var mixed = new Vector2[frames];
        for (var i = 0; i < frames; i++)
        {
            mixed[i] = new Vector2(next++, 0);
        }

        queue.Put(mixed);
    }

    /// <summary>The device's period, taken at once; answers what it heard.</summary>
    private static float[] Burst(MixQueue queue, FakeTimeProvider time)
    {
        time.Advance(TimeSpan.FromSeconds((double)Period / Rate));
        List<float> heard = [];
        foreach (var request in Requests)
        {
            var frames = new Vector2[request];
            queue.Take(frames);
            heard.AddRange(frames.Select(frame => frame.X));
        }

        return [.. heard];
    }

    private static int Gaps(List<float> sound)
    {
        var (gaps, quiet) = (0, 0);
        foreach (var sample in sound)
        {
            quiet = sample == 0 ? quiet + 1 : 0;
            gaps += quiet == Rate / 1000 ? 1 : 0;
        }

        return gaps;
    }
}
