using System.Globalization;

namespace Strutnova.Engine;

/// <summary>A label. By default it is one centred line that shrinks rather than leave its rectangle.</summary>
public class Text : Graphic, IMeasured
{
    private const float ShrinkStep = 0.96f;

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? value = "";
    private bool shaped;
    private Vector2? fittedTo;
    private float fittedSize;

    public string Value
    {
        get => value ??= new string(characters, 0, length);
        set
        {
            Set(value);
            this.value = value ?? "";
        }
    }

    public Font Font { get; set => Restyle(ref field, value); } = Font.Medium;

    public float FontSize { get; set => Restyle(ref field, value); } = 44;

    /// <summary>Extra room after each glyph, in ems.</summary>
    public float LetterSpacing { get; set => Restyle(ref field, value); }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set => Restyle(ref field, value); } = 1.2f;

    /// <summary>Follows the tags b, color, size and sprite. Switch it off for anything that a player typed.</summary>
    public bool Rich { get; set => Restyle(ref field, value); } = true;

    /// <summary>The pictures that sprite tags count through.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Restyle(ref field, value); } = [];

    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>The smallest share of its font size that it shrinks to in order to fit; 1 never shrinks.</summary>
    public float MinScale { get; set => Restyle(ref field, value); } = 0.4f;

    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Makes a gradient down each line, from <see cref="Graphic.Color"/> at the top of the capitals.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The outline's thickness in canvas units, up to about a sixth of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Shadow Shadow { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float DrawnSize => Fitted();

    /// <summary>Whether it leaves its rectangle even at its smallest size.</summary>
    public bool Overflows => Fitted() is var size && !FitsAt(size);

    /// <summary>The text as a player reads it, without tags and sprites.</summary>
    public string PlainText => string.Concat(Shaped().Glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Character));

    /// <summary>Where the next character would go, in the rectangle's space, halfway up the last line.</summary>
    public Vector2 EndPoint
    {
        get
        {
            var size = Fitted();
            var last = block.Glyphs.Count > 0 ? block.Glyphs[^1] : default;
            return Pen(last.Line, last.X + last.Advance, size) + new Vector2(0, Font.CapHeight * size / 2);
        }
    }

    /// <summary>Changes the text without allocating.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
        {
            return;
        }

        if (characters.Length < text.Length)
        {
            characters = new char[text.Length + 16];
        }

        text.CopyTo(characters);
        (length, value) = (text.Length, null);
        Invalidate();
    }

    /// <summary>Shows a number without allocating.</summary>
    public void Set(int number, string suffix = "")
    {
        Span<char> buffer = stackalloc char[12 + suffix.Length];
        number.TryFormat(buffer, out var digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[digits..]);
        Set(buffer[..(digits + suffix.Length)]);
    }

    public float Measure(int axis)
    {
        fittedTo = null;
        Shaped().Break(axis == 1 && Wrap ? RectTransform.Size.X / FontSize : float.MaxValue);
        return (axis == 0 ? block.Width : block.LineWidths.Count * LineHeight) * FontSize;
    }

    public override void Paint(CanvasPainter painter)
    {
        var size = Fitted();
        var outline = Outline * size / FontSize;
        if (Shadow.Color.A > 0)
        {
            PaintBehind(painter, size, new Brush(Faded(Shadow.Color)) { Softness = Shadow.Blur }, outline, Shadow.Drop * size / FontSize);
        }

        if (outline > 0)
        {
            PaintBehind(painter, size, new Brush(Faded(OutlineColor)), outline, 0);
        }

        var plain = new Brush(Color, BottomColor is { } bottom ? Faded(bottom) : Color);
        foreach (var glyph in block.Glyphs)
        {
            var pen = Pen(glyph.Line, glyph.X, size);
            if (glyph.Sprite is { } sprite)
            {
                var extent = new Vector2(sprite.Aspect, 1) * TextShaper.SpriteHeight * glyph.Scale * size;
                painter.Sprite(new Rect(pen + new Vector2(0, (Font.CapHeight * size - extent.Y) / 2), extent), sprite,
                    new Brush(Faded(Color.White)));
            }
            else if (glyph.Character > ' ')
            {
                painter.Glyph(glyph.Font, glyph.Character, pen, size * glyph.Scale, glyph.Color is { } own ? new Brush(Faded(own)) : plain);
            }
        }
    }

    private static float Share(Align align) => align == Align.Start ? 0 : align == Align.End ? 1 : 0.5f;

    private Color Faded(Color color) => color.WithAlpha(color.A * MathF.Min(Alpha, 1));

    private void PaintBehind(CanvasPainter painter, float size, in Brush brush, float growth, float drop)
    {
        foreach (var glyph in block.Glyphs)
        {
            if (glyph is { Sprite: null, Character: > ' ' })
            {
                painter.Glyph(glyph.Font, glyph.Character, Pen(glyph.Line, glyph.X, size) - new Vector2(0, drop), size * glyph.Scale,
                    brush, growth);
            }
        }
    }

    /// <summary>Each line is centred on its capitals, which is what the eye takes for its middle.</summary>
    private Vector2 Pen(int line, float x, float size)
    {
        var rect = RectTransform.Rect;
        var left = rect.Min.X + (rect.Width - block.LineWidths[line] * size) * Share(Align);
        var top = rect.Max.Y - (rect.Height - block.LineWidths.Count * LineHeight * size) * Share(VerticalAlign);
        return new Vector2(left + x * size, top - ((line + 0.5f) * LineHeight + Font.CapHeight / 2) * size);
    }

    private TextBlock Shaped()
    {
        if (!shaped)
        {
            TextShaper.Shape(characters.AsSpan(0, length), this, block.Glyphs);
            shaped = true;
        }

        return block;
    }

    private float Fitted()
    {
        if (fittedTo != RectTransform.Size)
        {
            fittedTo = RectTransform.Size;
            fittedSize = FontSize;
            while (!FitsAt(fittedSize) && fittedSize * ShrinkStep >= FontSize * MinScale)
            {
                fittedSize *= ShrinkStep;
            }
        }

        return fittedSize;
    }

    private bool FitsAt(float size)
    {
        var room = RectTransform.Size / size;
        Shaped().Break(Wrap ? room.X : float.MaxValue);
        return block.Fits(room.X) && (block.LineWidths.Count - 1) * LineHeight + Font.CapHeight <= room.Y;
    }

    private void Restyle<T>(ref T field, T style)
    {
        if (!EqualityComparer<T>.Default.Equals(field, style))
        {
            field = style;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        (shaped, fittedTo) = (false, null);

        // A text may be styled before it is added to its object.
        if (Owner is not null && (LayoutGroup.Arranges(RectTransform) || Get<ContentFitter>() is not null))
        {
            RectTransform.InvalidateLayout();
        }
    }
}
