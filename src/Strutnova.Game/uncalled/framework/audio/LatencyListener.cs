/*
 * Times the gap between Expect, called just before a play, and the first block in Process whose
 * samples sum to more than zero. The two may run on different threads and share the volatile
 * fields, while the list of delays is touched only in Process.
 */
namespace Strutnova.Game.Framework;

/// <summary>Notes, on the audio thread, how long after each play call its sound first passes.</summary>
internal sealed class LatencyListener(TimeProvider time) : IAudioFilter
{
    private const float MillisecondsPerMinute = 60000;

    private readonly List<float> delayTimes = [];
    private volatile float startTime;
    private volatile float averageSeconds;

    // Nothing is expected before the first play.
    private volatile bool isDetecting = true;

    public float AverageSeconds => averageSeconds;

    /// <summary>
    /// Milliseconds within the current minute, 0 to 59999; both parts come from one reading of the
    /// clock.
    /// </summary>
    private float Now => time.GetUtcNow() is var now ? now.Second * 1000 + now.Millisecond : 0;

    public void Expect()
    {
        // Written before the flag is cleared, so Process cannot pair a new wait with an old start.
        startTime = Now;
        isDetecting = false;
    }

    public void Process(Span<Vector2> frames)
    {
        var sum = Vector2.Zero;
        foreach (var frame in frames[..(frames.Length / AudioMixer.Channels)])
        {
            sum += frame;
        }

        if (sum.X + sum.Y > 0 && !isDetecting)
        {
            // True means that no sound is awaited, so later blocks of the same play are not
            // counted.
            isDetecting = true;
            var endTime = Now;
            // Across a minute's end, a start of 59900 and an end of 50 give 50 - 59900 + 60000 =
            // 150 ms.
            delayTimes.Add(endTime - startTime + (startTime > endTime ? MillisecondsPerMinute : 0));
            averageSeconds = delayTimes.Average() / 1000;
        }
    }
}
