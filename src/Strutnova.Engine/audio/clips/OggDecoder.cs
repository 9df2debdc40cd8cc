using System.Buffers.Binary;
using NVorbis;

namespace Strutnova.Engine;

/// <summary>Ogg Vorbis.</summary>
internal sealed class OggDecoder(byte[] bytes) : IAudioDecoder
{
    private const int HeaderLength = 27;
    private const int GranuleAt = 6;
    private const int SerialAt = 14;
    private const int ChecksumAt = 22;
    private const int SegmentsAt = 26;

    private static readonly uint[] ChecksumTable = MakeChecksumTable();

    private readonly VorbisReader reader = new(new MemoryStream(bytes, writable: false));

    public int Channels => reader.Channels;

    public int SampleRate => reader.SampleRate;

    /// <summary>The reader would check every page of the song for this, on the main thread while a level loads.</summary>
    public long Frames => LastGranule(bytes) ?? reader.TotalSamples;

    public int Read(float[] buffer, int offset, int count) => reader.ReadSamples(buffer, offset, count);

    public void Dispose() => reader.Dispose();

    /// <summary>
    /// The position after the last whole, intact page of the first stream, which counts its samples: read from the end, so that
    /// the pages before it are never touched. Null when no such page is found.
    /// </summary>
    internal static long? LastGranule(ReadOnlySpan<byte> file)
    {
        if (!IsPageAt(file, 0, out _))
        {
            return null;
        }

        var serial = BinaryPrimitives.ReadUInt32LittleEndian(file[SerialAt..]);
        for (var at = file.Length; (at = file[..at].LastIndexOf("OggS"u8)) > 0;)
        {
            if (IsPageAt(file, at, out var page) && BinaryPrimitives.ReadUInt32LittleEndian(page[SerialAt..]) == serial
                && BinaryPrimitives.ReadInt64LittleEndian(page[GranuleAt..]) is >= 0 and var granule)
            {
                return granule;
            }
        }

        return null;
    }

    private static bool IsPageAt(ReadOnlySpan<byte> file, int at, out ReadOnlySpan<byte> page)
    {
        page = default;
        if (at + HeaderLength > file.Length || !file[at..].StartsWith("OggS"u8))
        {
            return false;
        }

        var segments = file[at + SegmentsAt];
        var length = HeaderLength + segments;
        if (at + length > file.Length)
        {
            return false;
        }

        foreach (var lacing in file.Slice(at + HeaderLength, segments))
        {
            length += lacing;
        }

        if (at + length > file.Length)
        {
            return false;
        }

        page = file.Slice(at, length);
        return Checksum(page) == BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]);
    }

    // The format's own: polynomial 0x04C11DB7, not reflected, over the page with its checksum field read as zeros.
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            var value = i is >= ChecksumAt and < ChecksumAt + 4 ? (byte)0 : page[i];
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ value];
        }

        return sum;
    }

    private static uint[] MakeChecksumTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            var value = i << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                value = (value & 0x80000000) != 0 ? (value << 1) ^ 0x04C11DB7 : value << 1;
            }

            table[i] = value;
        }

        return table;
    }
}
