/*
 * Walks the source once and adds a glyph for each character it keeps, copying a running style that
 * ApplyTag changes as tags go by. Add measures the character and kerns it against the glyph before
 * it. The list is cleared first, so a caller may reuse it, and neither X nor Line is set here.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>Turns characters into measured glyphs, following the tags b, color, size and sprite. Any other tag shows as written.</summary>
internal static class TextShaper
{
    /// <summary>The height of an inline sprite in ems.</summary>
    public const float SpriteHeight = 1.15f;

    public static void Shape(ReadOnlySpan<char> source, Text text, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        var style = new TextGlyph { Font = text.Font, Scale = 1 };
        for (var i = 0; i < source.Length; i++)
        {
            if (text.Rich && source[i] == '<' && source[i..].IndexOf('>') is > 0 and var length
                && ApplyTag(source.Slice(i + 1, length - 1), text, ref style, glyphs))
            {
                // The loop's own step passes the '>': for "<b>" length is 2, which puts i on the
                // '>' here.
                i += length;
            }
            else if (source[i] != '\r' && !char.IsLowSurrogate(source[i]))
            {
                // A surrogate pair gives one glyph, from its high half, since the low half is
                // skipped.
                Add(source[i], style, text.LetterSpacing, glyphs);
            }
        }
    }

    private static void Add(char character, TextGlyph glyph, float spacing, List<TextGlyph> glyphs)
    {
        glyph.Character = character == '\t' ? ' ' : character == '\n' || glyph.Font.Has(character) ? character : '?';
        // Spacing is added before scaling: an advance of 0.5 with spacing 0.1 at scale 2 gives
        // 1.2. A line feed takes no width.
        glyph.Advance = character == '\n' ? 0 : (glyph.Font.Advance(glyph.Character) + spacing) * glyph.Scale;
        if (glyphs.Count > 0 && glyphs[^1] is { Sprite: null } before && before.Font == glyph.Font)
        {
            // Kerning widens or narrows the earlier glyph, which is already in the list; "before"
            // is only a copy, so the write goes through the span.
            CollectionsMarshal.AsSpan(glyphs)[^1].Advance += glyph.Font.Kerning(before.Character, glyph.Character) * glyph.Scale;
        }

        glyphs.Add(glyph);
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, Text text, ref TextGlyph style, List<TextGlyph> glyphs)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b":
                style.Font = Font.Black;
                return true;
            case "/b":
                // Closing tags return to the text's base style, not to an enclosing tag's, as no
                // stack is kept.
                style.Font = text.Font;
                return true;
            case "color" when ColorNamed(value) is { } color:
                style.Color = color;
                return true;
            case "/color":
                style.Color = null;
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                // Both "50%" and "24" in a text of font size 48 give 0.5, which replaces the scale
                // in force.
                style.Scale = size / (value.EndsWith('%') ? 100 : text.FontSize);
                return true;
            case "/size":
                style.Scale = 1;
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < text.Sprites.Count:
                var sprite = text.Sprites[index];
                glyphs.Add(style with { Sprite = sprite, Advance = (sprite.Aspect * SpriteHeight + text.LetterSpacing) * style.Scale });
                return true;
            default:
                return false;
        }
    }

    private static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0.27f, 0.35f),
        "green" => new Color(0.13f, 0.7f, 0.4f),
        "yellow" => new Color(1, 0.82f, 0.2f),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
