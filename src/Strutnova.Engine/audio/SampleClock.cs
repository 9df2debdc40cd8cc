namespace Strutnova.Engine;

/// <summary>
/// The clock that steps are due by: the time of the sound that is being heard. A device asks for samples in bursts, and plays
/// them some time after it took them, so this is a stopwatch that is steered gently to the device's count less that latency:
/// smooth, never running backwards, and simply a stopwatch when there is no device or it stalls.
/// </summary>
public sealed class SampleClock(TimeProvider time)
{
    private const double SmoothingSeconds = 1;
    private const double MostSpeedChange = 0.02;
    private const double StallSeconds = 0.25;

    private readonly Lock gate = new();
    private readonly long started = time.GetTimestamp();
    private double deviceSeconds = double.NegativeInfinity;
    private double wantedLead;
    private double lead;
    private double lastRead;
    private double latency;

    public double Seconds
    {
        get
        {
            lock (gate)
            {
                var now = Stopwatch;
                var mostChange = (now - lastRead) * MostSpeedChange;
                lead += Math.Clamp(wantedLead - lead, -mostChange, mostChange);
                lastRead = now;
                return now + lead;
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
    /// Counts frames that the device is taking now, and answers the clock time of the first of them: the time at which it will be
    /// heard, so later than <see cref="Seconds"/> by the latency.
    /// </summary>
    public double Count(int frames)
    {
        lock (gate)
        {
            var seconds = (double)frames / AudioMixer.SampleRate;

            // A change of latency moves the clock no faster than any other correction.
            var expected = Stopwatch + wantedLead + latency;
            if (Math.Abs(deviceSeconds - expected) > StallSeconds)
            {
                deviceSeconds = expected;
            }

            wantedLead += (deviceSeconds - expected) * Math.Min(1, seconds / SmoothingSeconds);
            deviceSeconds += seconds;
            return deviceSeconds - seconds;
        }
    }
}
