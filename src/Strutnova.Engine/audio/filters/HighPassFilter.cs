/*
 * Supplies CutoffFilter with two NWaves high-pass biquads, whose starting 0.1 is replaced before
 * the first frame.
 */
using BiQuad = NWaves.Filters.BiQuad.HighPassFilter;

namespace Strutnova.Engine;

/// <summary>Removes what lies below the cutoff.</summary>
public sealed class HighPassFilter() : CutoffFilter<BiQuad>(new BiQuad(0.1), new BiQuad(0.1))
{
    protected override void Tune(BiQuad filter, double shareOfSampleRate) => filter.Change(shareOfSampleRate, FlatResonance);
}
