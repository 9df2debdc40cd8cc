/*
 * Adapts NLayer's MpegFile to IAudioDecoder, reading from memory and passing each call straight
 * through to it.
 */
using NLayer;

namespace Strutnova.Engine;

/// <summary>MPEG audio, with or without a leading tag.</summary>
internal sealed class Mp3Decoder(byte[] bytes) : IAudioDecoder
{
    private readonly MpegFile file = new(new MemoryStream(bytes, writable: false));

    public int Channels => file.Channels;

    public int SampleRate => file.SampleRate;

    /// <summary>
    /// NLayer gives Length in bytes of decoded float samples, so stereo divides it by 8.
    /// </summary>
    public long Frames => file.Length / (sizeof(float) * Channels);

    public static bool Recognises(ReadOnlySpan<byte> bytes) => bytes.StartsWith("ID3"u8) || bytes is [0xFF, >= 0xE0, ..];

    public int Read(float[] buffer, int offset, int count) => file.ReadSamples(buffer, offset, count);

    public void Dispose() => file.Dispose();
}
