/*
 * Copies twice as many samples as there are bins, from the X channel only, into a reused window
 * and fills the bins with the transform's magnitudes.
 */
using NWaves.Transforms;

namespace Strutnova.Engine;

/// <summary>Measures how loud each frequency is at one place in a clip, through a rectangular window.</summary>
internal sealed class SpectrumAnalyser
{
    private RealFft? transform;
    private float[] window = [];
    private float[] magnitudes = [];

    public void Measure(DecodedAudio audio, double seconds, float gain, float[] bins)
    {
        // Buffers are rebuilt only when the number of bins changes.
        if (transform is null || window.Length != bins.Length * 2)
        {
            window = new float[bins.Length * 2];
            // A real transform of 1024 samples gives 513 magnitudes; the copy into 512 bins drops
            // the last.
            magnitudes = new float[bins.Length + 1];
            transform = new RealFft(window.Length);
        }

        var start = (int)(seconds * audio.SampleRate);
        for (var i = 0; i < window.Length; i++)
        {
            window[i] = audio[start + i].X * gain / bins.Length;
        }

        transform.MagnitudeSpectrum(window, magnitudes);
        Array.Copy(magnitudes, bins, bins.Length);
    }
}
