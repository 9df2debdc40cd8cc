using NVorbis;

namespace Strutnova.Engine;

/// <summary>Ogg Vorbis.</summary>
internal sealed class OggDecoder(byte[] bytes) : IAudioDecoder
{
    private readonly VorbisReader reader = new(new MemoryStream(bytes, writable: false));

    public int Channels => reader.Channels;

    public int SampleRate => reader.SampleRate;

    public long Frames => reader.TotalSamples;

    public int Read(float[] buffer, int offset, int count) => reader.ReadSamples(buffer, offset, count);

    public void Dispose() => reader.Dispose();
}
