/*
 * Decodes WAV bytes held in memory into interleaved floats. The constructor finds the format
 * chunk, checks the encoding and throws InvalidDataException for what Read can't convert, then
 * keeps a view of the data chunk. Read converts from the front of that view and shortens it, so
 * the sound can be read through once.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Strutnova.Engine;

/// <summary>Uncompressed WAV: whole numbers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed class WavDecoder : IAudioDecoder
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    private readonly int format;
    private readonly int sampleSize;
    private ReadOnlyMemory<byte> unread;

    public WavDecoder(byte[] bytes)
    {
        var header = FindChunk(bytes, "fmt "u8).Span;
        format = ReadUInt16LittleEndian(header);
        if (format == Extensible)
        {
            // The extensible header names the real encoding in the first two bytes of its
            // sub-format, 24 bytes into the chunk.
            format = ReadUInt16LittleEndian(header[24..]);
        }

        Channels = ReadUInt16LittleEndian(header[2..]);
        SampleRate = ReadInt32LittleEndian(header[4..]);
        sampleSize = ReadUInt16LittleEndian(header[14..]) / 8;
        if ((format, sampleSize) is not ((WholeNumbers, >= 1 and <= 4) or (Floats, 4)) || Channels == 0)
        {
            throw new InvalidDataException("Unsupported WAV encoding.");
        }

        unread = FindChunk(bytes, "data"u8);
        Frames = unread.Length / (sampleSize * Channels);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public long Frames { get; }

    public int Read(float[] buffer, int offset, int count)
    {
        var data = unread.Span;
        // Only whole samples count, so a stray last byte ends the sound with 0 instead of failing
        // the slice.
        count = Math.Min(count, data.Length / sampleSize);
        for (var i = 0; i < count; i++)
        {
            var sample = data.Slice(i * sampleSize, sampleSize);
            buffer[offset + i] = (format, sampleSize) switch
            {
                (Floats, _) => ReadSingleLittleEndian(sample),
                (_, 1) => (sample[0] - 128) / 128f,
                _ => ReadInt16LittleEndian(sample[^2..]) / 32768f,
            };
        }

        unread = unread[(count * sampleSize)..];
        return count;
    }

    public void Dispose()
    {
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] bytes, ReadOnlySpan<byte> id)
    {
        var at = RiffHeaderSize;
        while (at + ChunkHeaderSize <= bytes.Length)
        {
            var body = at + ChunkHeaderSize;
            // A chunk that claims more than the file holds is cut to what is left, so a truncated
            // file still plays.
            var size = (int)Math.Min(ReadUInt32LittleEndian(bytes.AsSpan(at + id.Length)), bytes.Length - body);
            if (bytes.AsSpan(at).StartsWith(id))
            {
                return bytes.AsMemory(body, size);
            }

            // RIFF pads chunks to even lengths: a body of 5 bytes moves on by 6.
            at = body + size + size % 2;
        }

        throw new InvalidDataException("A WAV chunk is missing.");
    }
}
