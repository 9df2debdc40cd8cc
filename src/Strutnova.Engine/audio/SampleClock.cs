namespace Strutnova.Engine;

/// <summary>
/// The clock that steps are due by. A device asks for samples in bursts and plays them some time after it took them, and the mix
/// is made some way ahead of what the device has taken; a step that is to decide what is heard at a moment (a heel met on its
/// note) must be taken before the mix gets there. So this clock runs ahead of the sound being heard by <see cref="Ahead"/>: as
/// far as the mix was lately seen to reach past the steps just taken, and a little more. It is a stopwatch steered gently to the
/// device's count less the latency plus that lead: smooth, never running backwards, and simply a stopwatch when there is no
/// device or it stalls. What is heard is the steps' time less the lead, which is when their pictures belong on screen.
/// </summary>
public sealed class SampleClock(TimeProvider time)
{
    private const double SmoothingSeconds = 1;
    private const double MostSpeedChange = 0.02;
    private const double StallSeconds = 0.25;

    // The lead covers the furthest reach seen, which it forgets by so many seconds a second: so a frame loop that came late once
    // is allowed for a while in case it does so again, and one that stalled on a load is not allowed for at all.
    private const double ReachForgottenPerSecond = 0.005;

    // Past the reach: a few milliseconds for a burst that comes a little later than those before it.
    private const double AheadMargin = 0.003;

    private readonly Lock gate = new();
    private readonly long started = time.GetTimestamp();
    private double deviceSeconds = double.NegativeInfinity;
    private double wantedLead;
    private double lead;
    private double lastRead;
    private double latency;
    private double reach;
    private double reachSeenAt;
    private double leadInEffect;
    private double wantedAhead;
    private double ahead;

    /// <summary>The time that steps are due by.</summary>
    public double Seconds
    {
        get
        {
            lock (gate)
            {
                return Read();
            }
        }
    }

    /// <summary>The steps' time of the sound being heard now: <see cref="Seconds"/> less the lead. The same without a device.</summary>
    public double HeardSeconds
    {
        get
        {
            lock (gate)
            {
                return Read() - ahead;
            }
        }
    }

    /// <summary>How far the steps run ahead of what is heard; 0 until a device has said how far ahead it mixes.</summary>
    public double Ahead
    {
        get
        {
            lock (gate)
            {
                return ahead;
            }
        }
    }

    /// <summary>Seconds from a frame's being taken by the device to its being heard; 0 without a device.</summary>
    public double Latency
    {
        get => Volatile.Read(ref latency);
        set => Volatile.Write(ref latency, Math.Max(0, value));
    }

    private double Stopwatch => time.GetElapsedTime(started).TotalSeconds;

    /// <summary>
    /// Counts frames that the device is taking now, and answers the steps' time that the first of them sounds: they are heard
    /// when <see cref="HeardSeconds"/> gets there, <see cref="Latency"/> from now.
    /// </summary>
    public double Count(int frames) => Count(frames, time.GetTimestamp());

    /// <summary>
    /// Counts frames that the device took at <paramref name="timestamp"/> of the clock's time provider: so a thread other than the
    /// device's can count them a little later, and the device's thread need not wait for anyone.
    /// </summary>
    public double Count(int frames, long timestamp)
    {
        lock (gate)
        {
            var seconds = (double)frames / AudioMixer.SampleRate;
            var then = time.GetElapsedTime(started, timestamp).TotalSeconds;

            // A change of latency or of the lead moves the clock no faster than any other correction.
            var expected = then + wantedLead + latency - ahead;
            if (Math.Abs(deviceSeconds - expected) > StallSeconds)
            {
                deviceSeconds = expected;
            }

            wantedLead += (deviceSeconds - expected) * Math.Min(1, seconds / SmoothingSeconds);

            // The clock follows the device slowly, so while the lead changes it is ahead of the sound by a little more or less.
            leadInEffect = then + lead - (deviceSeconds - latency);
            deviceSeconds += seconds;
            return deviceSeconds - seconds;
        }
    }

    /// <summary>
    /// Says, once the due steps are taken, how far past the latest of them the mix has already been made (less than 0 when it is
    /// behind; NaN before the device has read): the lead grows to keep the steps ahead of the mix.
    /// </summary>
    public void Reached(double pastLatestStep)
    {
        lock (gate)
        {
            // Measured from what is heard, the reach does not depend on the lead, so the lead does not feed on itself.
            var seen = pastLatestStep + leadInEffect;
            if (!double.IsFinite(seen) || seen > StallSeconds)
            {
                return;
            }

            var now = Stopwatch;
            reach = Math.Max(seen, reach - ((now - reachSeenAt) * ReachForgottenPerSecond));
            reachSeenAt = now;
            wantedAhead = Math.Max(0, reach) + AheadMargin;
        }
    }

    private double Read()
    {
        var now = Stopwatch;
        var mostChange = (now - lastRead) * MostSpeedChange;
        lead += Math.Clamp(wantedLead - lead, -mostChange, mostChange);
        ahead += Math.Clamp(wantedAhead - ahead, -mostChange, mostChange);
        lastRead = now;
        return now + lead;
    }
}
