/*
 * Runs left and right through separate biquads, because each carries its own past samples. Process
 * retunes both through the subclass's Tune when the cutoff has changed since the last block, then
 * filters in place.
 */
using NWaves.Filters.BiQuad;

namespace Strutnova.Engine;

/// <summary>A two-pole filter that removes what lies on one side of a frequency.</summary>
public abstract class CutoffFilter<T>(T left, T right) : IAudioFilter
    where T : BiQuadFilter
{
    protected const double FlatResonance = 0.7071;

    private const float LowestCutoff = 10;
    private const float HighestCutoff = 21000;

    /// <summary>
    /// NaN equals nothing, so the first block tunes the filters before any sample passes.
    /// </summary>
    private float tunedTo = float.NaN;

    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000;

    public void Process(Span<Vector2> frames)
    {
        if (tunedTo != CutoffFrequency)
        {
            tunedTo = CutoffFrequency;
            // NWaves takes the cutoff as a share of the sample rate.
            var share = Math.Clamp(tunedTo, LowestCutoff, HighestCutoff) / AudioMixer.SampleRate;
            Tune(left, share);
            Tune(right, share);
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(left.Process(frame.X), right.Process(frame.Y));
        }
    }

    protected abstract void Tune(T filter, double shareOfSampleRate);
}
