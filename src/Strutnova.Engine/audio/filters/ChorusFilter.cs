namespace Strutnova.Engine;

/// <summary>Thickens the sound with three copies whose delays waver a quarter of a turn apart.</summary>
public sealed class ChorusFilter : IAudioFilter
{
    private const float LongestDelaySeconds = 0.2f;

    private readonly DelayLine line = new(LongestDelaySeconds);
    private float phase;

    public float DryMix { get; set; } = 0.5f;

    public float WetMix1 { get; set; } = 0.5f;

    public float WetMix2 { get; set; } = 0.5f;

    public float WetMix3 { get; set; } = 0.5f;

    /// <summary>In milliseconds.</summary>
    public float Delay { get; set; } = 40;

    /// <summary>Wavers a second.</summary>
    public float Rate { get; set; } = 0.8f;

    /// <summary>The share of the delay by which it wavers.</summary>
    public float Depth { get; set; } = 0.03f;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            line.Write(frame);
            phase = (phase + MathF.Tau * Rate / AudioMixer.SampleRate) % MathF.Tau;
            var (sin, cos) = MathF.SinCos(phase);
            frame = frame * DryMix + Copy(sin) * WetMix1 + Copy(cos) * WetMix2 + Copy(-sin) * WetMix3;
        }
    }

    private Vector2 Copy(float waver) => line.Read(Delay / 1000 * (1 + Depth * waver));
}
