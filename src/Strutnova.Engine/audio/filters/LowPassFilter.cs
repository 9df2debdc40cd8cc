/*
 * Supplies CutoffFilter with two NWaves low-pass biquads, and retunes them in place, keeping their
 * past samples.
 */
using BiQuad = NWaves.Filters.BiQuad.LowPassFilter;

namespace Strutnova.Engine;

/// <summary>Removes what lies above the cutoff.</summary>
public sealed class LowPassFilter() : CutoffFilter<BiQuad>(new BiQuad(0.1), new BiQuad(0.1))
{
    protected override void Tune(BiQuad filter, double shareOfSampleRate) => filter.Change(shareOfSampleRate, FlatResonance);
}
