/*
 * Renders each part separately from the same notes and mixes the results at set loudnesses.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Several instruments that play the same notes.</summary>
internal sealed record Blend(params Instrument[] Parts) : Instrument
{
    private const float ReferenceLoudness = -30;

    protected override void Play(List<Tone> tones, Tape tape)
    {
        foreach (var part in Parts)
        {
            // The parts start from a common loudness, so Level sets their balance: -5 gives -35.
            tape.Add(part.Play(tones, tape.Seconds).SetLoudness(ReferenceLoudness + part.Level));
        }
    }
}
