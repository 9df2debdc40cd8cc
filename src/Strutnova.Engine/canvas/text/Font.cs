using System.Collections.Concurrent;

namespace Strutnova.Engine;

/// <summary>A typeface and its measures, all in ems. It needs no window, so layout is the same in tests as on screen.</summary>
public sealed class Font
{
    private static readonly Lazy<Font> regular = new(() => new Font("Roboto-Regular"));
    private static readonly Lazy<Font> medium = new(() => new Font("Roboto-Medium"));
    private static readonly Lazy<Font> black = new(() => new Font("Roboto-Black"));

    private readonly FontFile file;
    private readonly KerningTable kerning;
    private readonly ConcurrentDictionary<char, int> glyphs = new();
    private readonly ConcurrentDictionary<int, float> pairs = new();

    private Font(string name)
    {
        Name = name;
        Data = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", name + ".ttf"));
        file = new FontFile(Data);
        kerning = new KerningTable(file);
    }

    public static Font Regular => regular.Value;

    public static Font Medium => medium.Value;

    public static Font Black => black.Value;

    public string Name { get; }

    /// <summary>The TrueType file, for whoever draws the outlines.</summary>
    public byte[] Data { get; }

    public float Ascent => file.Ascent;

    /// <summary>How far the lowest glyphs reach below the baseline; positive.</summary>
    public float Descent => file.Descent;

    public float CapHeight => file.CapHeight;

    public bool Has(char character) => Glyph(character) != 0;

    public float Advance(char character) => file.Advance(Glyph(character));

    /// <summary>The correction to the advance of <paramref name="left"/> when <paramref name="right"/> follows it.</summary>
    public float Kerning(char left, char right) =>
        pairs.GetOrAdd(left << 16 | right, static (pair, font) =>
            font.kerning.Between(font.Glyph((char)(pair >> 16)), font.Glyph((char)pair)), this);

    private int Glyph(char character) => glyphs.GetOrAdd(character, static (key, source) => source.GlyphOf(key), file);
}
