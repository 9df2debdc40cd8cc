namespace Strutnova.Desktop;

/// <summary>
/// Frames mixed ahead of the device. The mixing thread keeps <see cref="Depth"/> of them queued and the device's thread only
/// copies them out and notes when it took them, so a slow moment of the mix, or of a busy machine, is heard only if it outlasts
/// the queue; the device's thread shares no lock with the steps. When the device finds too few, the rest of its request is
/// silence: that is an underrun, and the queue is made deeper so that the next slow moment of the same length is covered. Its
/// margin doubles each time: a machine that is busy once is likely to be busy again, and it is the gaps that are heard, not a few
/// milliseconds more of lead.
/// </summary>
internal sealed class MixQueue(TimeProvider time, SampleClock clock)
{
    /// <summary>Room for the deepest queue and the largest request a device makes.</summary>
    public const int Capacity = 16384;

    // A device takes its period in several requests one right after the other, with no time for a mix between them.
    private const double BurstSeconds = 0.001;

    // Past the largest burst: room for a device that takes a little more at times.
    private const int FirstMarginFrames = AudioMixer.SampleRate / 200;

    // The picture is shown when its sound is heard, so it trails the hand by the queue too: a busy machine is allowed as much as
    // the window holds back.
    private const int MostMarginFrames = AudioMixer.SampleRate / 20;

    // Takes that the device noted and the mixing thread has yet to count on the clock: far more than a stalled mix leaves.
    private const int TakesKept = 256;

    private readonly Vector2[] ring = new Vector2[Capacity];
    private readonly Lock gate = new();
    private readonly (long At, int Frames, long TakenAfter)[] takes = new (long, int, long)[TakesKept];
    private readonly OutputLatency latency = new();

    // Counted from the start; only the mixing thread moves the one and only the device's thread the other.
    private long written;
    private long taken;
    private long takesNoted;

    // The device's side, under the gate.
    private int margin = FirstMarginFrames;
    private int burst;
    private long burstEndedAt;
    private int largestBurst;
    private bool filled;
    private bool lastCameShort;
    private int underruns;

    // The mixing thread's own: the steps' time of the frame that followed the latest take counted, and where that frame is.
    private long takesCounted;
    private double headSeconds = double.NaN;
    private long headAt;

    /// <summary>
    /// How many frames the mixing thread keeps queued: the most that the device has taken at once, in requests so close together
    /// that nothing could be mixed between them, and a margin. After a burst the mix has until the next one to top it up.
    /// </summary>
    public int Depth
    {
        get
        {
            lock (gate)
            {
                return DepthFrames;
            }
        }
    }

    /// <summary>The requests that came short since the queue was first full, once for each run of them.</summary>
    public int Underruns
    {
        get
        {
            lock (gate)
            {
                return underruns;
            }
        }
    }

    private int DepthFrames => Math.Min(Capacity, largestBurst + margin);

    /// <summary>For the device's thread, which must not wait or make garbage: fills <paramref name="frames"/> from the queue, the rest with silence.</summary>
    public void Take(Span<Vector2> frames)
    {
        var now = time.GetTimestamp();
        lock (gate)
        {
            burst = time.GetElapsedTime(burstEndedAt, now).TotalSeconds < BurstSeconds ? burst + frames.Length : frames.Length;
            burstEndedAt = now;
            largestBurst = Math.Max(largestBurst, burst);
            var count = (int)Math.Min(written - taken, frames.Length);
            var at = (int)(taken % Capacity);
            var first = Math.Min(count, Capacity - at);
            ring.AsSpan(at, first).CopyTo(frames);
            ring.AsSpan(0, count - first).CopyTo(frames[first..]);
            frames[count..].Clear();
            taken += count;
            takes[takesNoted++ % TakesKept] = (now, frames.Length, taken);
            var isShort = count < frames.Length;
            if (isShort && filled && !lastCameShort)
            {
                underruns++;
                margin = Math.Min(2 * margin, MostMarginFrames);
            }

            lastCameShort = isShort;
        }
    }

    /// <summary>
    /// For the mixing thread: counts the device's takes on the clock, and answers how many frames to mix now and the steps' time
    /// of the first; none before the device has begun.
    /// </summary>
    public (int Frames, double StartSeconds) Wanted()
    {
        while (NextTake() is { } take)
        {
            latency.Take(take.Frames);
            clock.Latency = latency.Seconds;

            // What the device took in silence is past: the mix goes on from where the clock says the sound has got to.
            headSeconds = clock.Count(take.Frames, take.At) + ((double)take.Frames / AudioMixer.SampleRate);
            headAt = take.TakenAfter;
        }

        lock (gate)
        {
            return double.IsNaN(headSeconds)
                ? (0, double.NaN)
                : (Math.Max(0, DepthFrames - (int)(written - taken)), headSeconds + ((double)(written - headAt) / AudioMixer.SampleRate));
        }
    }

    /// <summary>For the mixing thread: queues the frames it has mixed, no more than <see cref="Wanted"/> said.</summary>
    public void Put(ReadOnlySpan<Vector2> frames)
    {
        // The device reads only what is already counted as written, so the frames go in before the count moves.
        var at = (int)(Volatile.Read(ref written) % Capacity);
        var first = Math.Min(frames.Length, Capacity - at);
        frames[..first].CopyTo(ring.AsSpan(at));
        frames[first..].CopyTo(ring);
        lock (gate)
        {
            written += frames.Length;
            filled |= written - taken >= DepthFrames;
        }
    }

    private (long At, int Frames, long TakenAfter)? NextTake()
    {
        lock (gate)
        {
            if (takesCounted == takesNoted)
            {
                return null;
            }

            // Takes that a long stall let the device write over are lost to the clock, which then starts again from its stopwatch.
            takesCounted = Math.Max(takesCounted, takesNoted - TakesKept);
            return takes[takesCounted++ % TakesKept];
        }
    }
}
