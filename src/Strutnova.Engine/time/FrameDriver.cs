namespace Strutnova.Engine;

/// <summary>
/// Turns drawn frames of any length into fixed steps. Each frame the host reports the pointer and then advances to its
/// clock's reading; pointer movement is shared out over the steps it spans, so the frame rate does not change the result.
/// </summary>
public sealed class FrameDriver(App app)
{
    /// <summary>A gap this long is a machine that slept, not a slow frame, and is not played through.</summary>
    private const double LongestCatchUpSeconds = 5;

    private const double Tolerance = 1e-6;

    private readonly Queue<PointerSample> samples = new();
    private PointerSample reached;
    private double? origin;
    private long stepsTaken;
    private double lastReading;
    private double lastDrawn;

    /// <summary>The clock reading by which the latest step was due: the moment that the world now stands at.</summary>
    public double LatestStepSeconds => origin.GetValueOrDefault() + ((double)stepsTaken / Clock.StepsPerSecond);

    /// <summary>Call for every change of the button, and once a frame for the position, before <see cref="Advance"/>.</summary>
    public void ReportPointer(double clockSeconds, Vector2 position, bool isDown) =>
        samples.Enqueue(new PointerSample(clockSeconds, position, isDown));

    /// <summary>Takes all the steps that are due and answers how many those were.</summary>
    public int Advance(double clockSeconds)
    {
        var elapsed = clockSeconds - lastReading;
        lastReading = clockSeconds;
        // A paused launch steps on: a window without the focus still boots, downloads and gives up on silent hosts by the clock.
        if (origin is null || elapsed > LongestCatchUpSeconds)
        {
            origin = lastDrawn = clockSeconds;
            stepsTaken = 0;
            SkipPointerSamples();
            return 0;
        }

        var steps = 0;
        while (!app.IsQuitRequested && NextStepTime <= clockSeconds + Tolerance)
        {
            FeedPointer(NextStepTime);
            stepsTaken++;
            steps++;
            app.Step();
        }

        // Nothing moves between steps, so the host draws no picture for a reading that brought none.
        if (steps > 0)
        {
            Clock.CountDrawnFrame((float)(clockSeconds - lastDrawn));
            lastDrawn = clockSeconds;
        }

        return steps;
    }

    private double NextStepTime => origin.GetValueOrDefault() + ((stepsTaken + 1.0) / Clock.StepsPerSecond);

    private void FeedPointer(double time)
    {
        while (samples.TryPeek(out var sample) && sample.Time <= time + Tolerance)
        {
            reached = samples.Dequeue();
            Input.SetPointer(reached.Position, reached.IsDown);
        }

        if (reached.IsDown && samples.TryPeek(out var next))
        {
            var share = (float)((time - reached.Time) / (next.Time - reached.Time));
            Input.SetPointer(Vector2.Lerp(reached.Position, next.Position, Math.Clamp(share, 0, 1)), isDown: true);
        }
    }

    private void SkipPointerSamples()
    {
        while (samples.TryDequeue(out var sample))
        {
            reached = sample;
        }
    }

    private readonly record struct PointerSample(double Time, Vector2 Position, bool IsDown);
}
