namespace Strutnova.Engine;

/// <summary>Overdrive: bends the wave towards a square.</summary>
public sealed class DistortionFilter : IAudioFilter
{
    private const float HighestLevel = 0.99f;

    /// <summary>From 0, which changes nothing, to 1.</summary>
    public float Level { get; set; } = 0.5f;

    public void Process(Span<Vector2> frames)
    {
        var level = Math.Clamp(Level, 0, HighestLevel);
        var drive = 2 * level / (1 - level);
        foreach (ref var frame in frames)
        {
            frame = frame * (1 + drive) / (Vector2.One + drive * Vector2.Abs(frame));
        }
    }
}
