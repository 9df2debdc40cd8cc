namespace Strutnova.Desktop;

/// <summary>
/// How long the device holds what it took before it is heard. The window's audio library does not say, but it keeps the sound
/// server's buffer of three periods full and asks for one more period as soon as there is room for it: so what was just taken is
/// heard once the two periods queued before it have played.
/// </summary>
internal sealed class OutputLatency
{
    /// <summary>Periods queued ahead of the one just taken.</summary>
    private const double QueuedPeriods = 2;

    // A period is the largest request: one that comes short is only the device catching up.
    private const int RequestsRemembered = 64;

    private readonly int[] requests = new int[RequestsRemembered];
    private int next;

    public double Seconds { get; private set; }

    /// <summary>For the device's thread, which must not make garbage.</summary>
    public void Take(int frames)
    {
        requests[next] = frames;
        next = (next + 1) % RequestsRemembered;
        var period = 0;
        foreach (var request in requests)
        {
            period = Math.Max(period, request);
        }

        Seconds = QueuedPeriods * period / AudioMixer.SampleRate;
    }
}
