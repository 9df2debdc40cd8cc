/*
 * Gathers the usable pair subtables of the GPOS table once, then searches them in file order for
 * each pair of glyphs. A subtable either lists pairs one by one or sorts glyphs into classes and
 * holds a grid of values. Without a GPOS table the list stays empty and each pair gets 0. Font
 * caches the answers, so the linear searches run once per pair.
 */
namespace Strutnova.Engine;

/// <summary>A font's pair adjustments. Without them heavy capitals such as "PLAY" and "TAP" fall apart.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly FontFile file;
    private readonly List<int> subtables = [];

    public KerningTable(FontFile file)
    {
        this.file = file;
        var positioning = file.Table("GPOS");
        if (positioning == 0)
        {
            return;
        }

        var lookups = positioning + file.U16(positioning + 8);
        for (var i = 0; i < file.U16(lookups); i++)
        {
            Collect(lookups + file.U16(lookups + 2 + i * 2));
        }
    }

    public float Between(int left, int right)
    {
        foreach (var table in subtables)
        {
            var covered = Find(table + file.U16(table + 2), left);
            // A listed subtable without the pair yields null and the search goes on. A class
            // subtable yields a number whenever it covers the left glyph, even 0, and that ends
            // the search.
            if (covered >= 0 && (file.U16(table) == 1 ? ListedPair(table, covered, right) : ClassPair(table, left, right)) is { } units)
            {
                return units / file.UnitsPerEm;
            }
        }

        return 0;
    }

    private void Collect(int lookup)
    {
        for (var i = 0; i < file.U16(lookup + 4); i++)
        {
            var table = lookup + file.U16(lookup + 6 + i * 2);
            // Read afresh for each subtable, because unwrapping an extension overwrites it with
            // the inner type.
            var type = file.U16(lookup);
            if (type == ExtensionLookup)
            {
                type = file.U16(table + 2);
                table += file.S32(table + 4);
            }

            // Only subtables with a single advance for the left glyph and nothing for the right
            // one pass. The record sizes in ListedPair and ClassPair depend on this.
            if (type == PairLookup && file.U16(table + 4) == AdvanceOnly && file.U16(table + 6) == 0)
            {
                subtables.Add(table);
            }
        }
    }

    private int? ListedPair(int table, int covered, int right)
    {
        var pairs = table + file.U16(table + 10 + covered * 2);
        for (var i = 0; i < file.U16(pairs); i++)
        {
            if (file.U16(pairs + 2 + i * 4) == right)
            {
                return file.S16(pairs + 4 + i * 4);
            }
        }

        return null;
    }

    private int ClassPair(int table, int left, int right)
    {
        var row = ClassOf(table + file.U16(table + 8), left);
        var column = ClassOf(table + file.U16(table + 10), right);
        // The grid is stored row by row, two bytes a value: with 5 columns, row 2 and column 3 lie
        // 13 values, or 26 bytes, in.
        return file.S16(table + 16 + (row * file.U16(table + 14) + column) * 2);
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which has its own row and column in the grid.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (file.U16(classes) == 1)
        {
            var index = glyph - file.U16(classes + 2);
            return index >= 0 && index < file.U16(classes + 4) ? file.U16(classes + 6 + index * 2) : 0;
        }

        return RangeHolding(classes, glyph) is { } range ? file.U16(range + 4) : 0;
    }

    /// <summary>A glyph's place in a coverage table, or -1.</summary>
    private int Find(int coverage, int glyph)
    {
        if (file.U16(coverage) != 1)
        {
            // A range stores the place of its first glyph: for glyphs 40 to 45 from place 7, glyph
            // 42 is at 9.
            return RangeHolding(coverage, glyph) is { } range ? file.U16(range + 4) + glyph - file.U16(range) : -1;
        }

        for (var i = 0; i < file.U16(coverage + 2); i++)
        {
            if (file.U16(coverage + 4 + i * 2) == glyph)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Serves coverage and class tables alike, since both keep six-byte records of first glyph,
    /// last glyph and a value. It returns the record's position, so the caller reads the value
    /// itself.
    /// </summary>
    private int? RangeHolding(int ranges, int glyph)
    {
        for (var i = 0; i < file.U16(ranges + 2); i++)
        {
            var range = ranges + 4 + i * 6;
            if (glyph >= file.U16(range) && glyph <= file.U16(range + 2))
            {
                return range;
            }
        }

        return null;
    }
}
