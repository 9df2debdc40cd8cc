/*
 * Counts fixed steps and derives the clock's readings from them, each Advance moving game time by
 * one step times the scale.
 */
namespace Strutnova.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Clock.StepSeconds;

    public double Time { get; private set; }

    public double RealTime => (double)FrameCount / Clock.StepsPerSecond;

    public int FrameCount { get; private set; }

    public int DrawnFrames { get; set; }

    public float DrawnFrameSeconds { get; set; } = Clock.StepSeconds;

    public void Advance(bool frozen)
    {
        var scale = frozen ? 0 : Scale;
        // Counted on frozen steps too, so RealTime goes on while Time stands still.
        FrameCount++;
        Delta = Clock.StepSeconds * scale;
        Time += (double)scale / Clock.StepsPerSecond;
    }
}
