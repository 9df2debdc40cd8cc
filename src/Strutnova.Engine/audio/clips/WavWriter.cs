/*
 * Builds a complete WAV in one array of exactly the right size: a 44-byte header, then the samples
 * as 16-bit numbers. The fields must be written in this order, as they are placed only by the
 * writer's position.
 */
namespace Strutnova.Engine;

/// <summary>Writes samples as a 16-bit WAV file.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;
    private const int FormatChunkSize = 16;

    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate = AudioMixer.SampleRate)
    {
        var dataSize = samples.Length * sizeof(short);
        var bytes = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes, so two samples, 48 bytes in all, give 40.
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
        {
            writer.Write(ToShort(sample));
        }

        return bytes;
    }

    /// <summary>
    /// Clamping comes first so that loud samples flatten instead of wrapping round; -1 becomes
    /// -32767.
    /// </summary>
    internal static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
