/*
 * Feeds a delay line with the sound plus its own decayed output, so one line makes the whole
 * series of repeats.
 */
namespace Strutnova.Engine;

/// <summary>Repeats the sound, each time more quietly.</summary>
public sealed class EchoFilter : IAudioFilter
{
    private const float LongestDelaySeconds = 5;

    private readonly DelayLine line = new(LongestDelaySeconds);

    /// <summary>Milliseconds between repeats.</summary>
    public float Delay { get; set; } = 500;

    public float DecayRatio { get; set; } = 0.5f;

    public float DryMix { get; set; } = 1;

    public float WetMix { get; set; } = 1;

    public void Process(Span<Vector2> frames)
    {
        var decay = Math.Clamp(DecayRatio, 0, 1);
        foreach (ref var frame in frames)
        {
            // Read before the write, so with a decay of 0.5 the repeats come at 1, 0.5 and 0.25.
            var echo = line.Read(Delay / 1000);
            line.Write(frame + echo * decay);
            frame = frame * DryMix + echo * WetMix;
        }
    }
}
