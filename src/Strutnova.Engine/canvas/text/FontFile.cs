/*
 * Finds tables by tag in the raw font bytes and reads big-endian numbers straight from them. The
 * constructor keeps the offsets and the measures scaled to ems; Advance and GlyphOf then look up
 * one glyph or character at a time. KerningTable uses the same readers for its own table.
 */
using System.Buffers.Binary;
using System.Text;

namespace Strutnova.Engine;

/// <summary>Reads the few TrueType tables that measuring text takes.</summary>
internal sealed class FontFile
{
    private const int SegmentedMap = 4;

    private readonly byte[] data;
    private readonly int advances;
    private readonly int advanceCount;
    private readonly int characterMap;

    public FontFile(byte[] data)
    {
        this.data = data;
        // Must be set before the measures below, which divide by it; as a float it keeps their
        // fractions.
        UnitsPerEm = U16(Table("head") + 18);
        var header = Table("hhea");
        Ascent = S16(header + 4) / UnitsPerEm;
        Descent = -S16(header + 6) / UnitsPerEm;
        CapHeight = S16(Table("OS/2") + 88) / UnitsPerEm;
        advanceCount = U16(header + 34);
        advances = Table("hmtx");

        var maps = Table("cmap");
        // Each 8-byte record ends in an offset counted from the start of cmap. First throws when
        // no map has the wanted format.
        characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + S32(maps + 8 + i * 8)).First(map => U16(map) == SegmentedMap);
    }

    public float UnitsPerEm { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>
    /// Glyphs past the last full entry share its advance, hence the Min.
    /// </summary>
    public float Advance(int glyph) => U16(advances + Math.Min(glyph, advanceCount - 1) * 4) / UnitsPerEm;

    /// <summary>The glyph of a character, or 0 when the font lacks it.</summary>
    public int GlyphOf(char character)
    {
        // The size in bytes of each of four parallel arrays: ends, starts, deltas and
        // indirections. Two bytes of padding follow the ends.
        var stride = U16(characterMap + 6);
        var ends = characterMap + 14;
        var starts = ends + stride + 2;
        for (var at = 0; at < stride; at += 2)
        {
            var start = U16(starts + at);
            if (character < start || character > U16(ends + at))
            {
                continue;
            }

            var delta = U16(starts + stride + at);
            var indirection = starts + 2 * stride + at;
            // A non-zero indirection counts from its own position in the file, not from the start
            // of the map.
            var glyph = U16(indirection) == 0 ? character : U16(indirection + U16(indirection) + 2 * (character - start));
            // The sum wraps at 16 bits, so a large delta acts as a negative one: 65 + 65500 gives
            // 29.
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        return 0;
    }

    /// <summary>Where a table starts, or 0 when the font has none of that name.</summary>
    public int Table(string tag) =>
        Enumerable.Range(0, U16(4)).Select(i => 12 + i * 16).Where(entry => Tag(entry) == tag).Select(entry => S32(entry + 8))
            .FirstOrDefault();

    public string Tag(int at) => Encoding.ASCII.GetString(data, at, 4);

    public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    public int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    public int S32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
