using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>A text's glyphs broken into lines. Lengths are in ems.</summary>
internal sealed class TextBlock
{
    // Keeps a text from wrapping in a rectangle that was sized to it, whatever the rounding.
    private const float Slack = 0.01f;

    public List<TextGlyph> Glyphs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    /// <summary>Breaks at line feeds, and at blanks and hyphens where a line would pass <paramref name="limit"/>.</summary>
    public void Break(float limit)
    {
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        LineWidths.Clear();
        Width = 0;
        var start = 0;
        do
        {
            var end = LineEnd(glyphs, start, limit + Slack);
            float x = 0, inked = 0;
            foreach (ref var glyph in glyphs[start..end])
            {
                (glyph.X, glyph.Line) = (x, LineWidths.Count);
                x += glyph.Advance;
                inked = glyph.Character is ' ' or '\n' ? inked : x;
            }

            LineWidths.Add(inked);
            Width = MathF.Max(Width, inked);
            start = end;
        }
        while (start < glyphs.Length);
    }

    public bool Fits(float limit) => Width <= limit + Slack;

    private static int LineEnd(Span<TextGlyph> glyphs, int start, float limit)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            x += glyphs[i].Advance;
            if (character == '\n')
            {
                return i + 1;
            }

            if (x > limit && character != ' ' && lastBreak > start)
            {
                return lastBreak;
            }

            lastBreak = character is ' ' or '-' ? i + 1 : lastBreak;
        }

        return glyphs.Length;
    }
}
