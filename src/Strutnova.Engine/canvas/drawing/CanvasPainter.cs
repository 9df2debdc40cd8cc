namespace Strutnova.Engine;

/// <summary>What a <see cref="Graphic"/> paints with. Every position is in the space of the graphic's own rectangle.</summary>
public sealed class CanvasPainter
{
    // Quads are this much larger than their shape, so that the smoothed edge has pixels to fade over.
    private const float BoxFringe = 2;
    private const float GlyphFringe = 0.06f;

    // From this many square units on, the middle of a box is worth a plain batch of its own.
    private const float LargeArea = 120_000;

    private readonly CanvasDrawList list;
    private readonly IGlyphAtlas glyphs;
    private Matrix4x4 baseMatrix;
    private Matrix4x4 matrix;
    private float alpha;

    internal CanvasPainter(CanvasDrawList list, IGlyphAtlas glyphs)
    {
        this.list = list;
        this.glyphs = glyphs;
    }

    /// <summary>Moves and turns (anticlockwise) what is painted next, starting from the rectangle's own space each time.</summary>
    public void Place(Vector2 origin, float degrees = 0) =>
        matrix = Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))
            * Matrix4x4.CreateTranslation(origin.X, origin.Y, 0) * baseMatrix;

    /// <summary>A rounded rectangle, or the share of it that a clock's hand has swept.</summary>
    public void Box(Rect rect, in Brush brush, float sweep = 1)
    {
        var (inside, upright) = (Inside(rect, brush), matrix.M12 == 0);
        if (upright && brush is { Radius: 0, Border: 0, Softness: 0 })
        {
            Fill(rect, rect, brush, null, CanvasVertex.PlainKind, sweep);
        }
        else if (upright && sweep >= 1 && !inside.IsEmpty && inside.Width * inside.Height > LargeArea)
        {
            Frame(rect, brush, inside);
            Fill(rect, inside, brush, null, CanvasVertex.PlainKind, 1);
        }
        else
        {
            Fill(rect, WithFringe(rect, brush), brush, null, CanvasVertex.BoxKind, sweep);
        }
    }

    /// <summary>A rounded rectangle of which <paramref name="hidden"/> is about to be painted over.</summary>
    public void BoxAround(Rect rect, in Brush brush, Rect hidden)
    {
        hidden = hidden.Intersect(WithFringe(rect, brush));
        if (alpha < 1 || hidden.IsEmpty)
        {
            Box(rect, brush);
            return;
        }

        Frame(rect, brush, hidden);
    }

    /// <summary>A sprite stretched over <paramref name="rect"/>, of which only <paramref name="shown"/> is painted.</summary>
    public void Sprite(Rect rect, Sprite sprite, in Brush brush, Rect? shown = null, float sweep = 1) =>
        Fill(rect, shown ?? rect, brush, sprite, CanvasVertex.SpriteKind, sweep);

    /// <summary>A stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var placed = matrix;
        var along = to - from;
        matrix = Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X)) * Matrix4x4.CreateTranslation(from.X, from.Y, 0) * placed;
        Box(new Rect(-width / 2, -width / 2, along.Length() + width, width), new Brush(color) { Radius = width });
        matrix = placed;
    }

    /// <summary>A ray from the origin upwards, <paramref name="width"/> wide at its end.</summary>
    public void Wedge(float length, float width, in Brush brush) => Quad(
        new Rect(-width / 2, 0, width, length), [default, new(width / 2, length), new(-width / 2, length), default], brush, null,
            CanvasVertex.PlainKind);

    /// <summary>One character with its baseline at <paramref name="pen"/>, grown all round by <paramref name="growth"/> units.</summary>
    public void Glyph(Font font, char character, Vector2 pen, float size, in Brush brush, float growth = 0)
    {
        var cell = glyphs.Get(font, character);
        if (cell.Ink.Width <= 0)
        {
            return;
        }

        var grown = MathF.Min(growth / size, GlyphCell.Spread - GlyphFringe);
        var softness = brush.Softness / size;
        var area = ((Insets)(-MathF.Min(grown + softness / 2 + GlyphFringe, GlyphCell.Spread))).Shrink(cell.Ink);
        var quad = list.AddQuad(null);
        for (var i = 0; i < 4; i++)
        {
            var point = Corner(area, i);
            quad[i] = new CanvasVertex
            {
                Position = Vector3.Transform(new Vector3(pen + point * size, 0), matrix),
                Uv = cell.PenUv + point * cell.UvPerEm,
                Local = point,
                Color = Pack(brush, point.Y / font.CapHeight),
                Shape = new Vector4(0, 0, 0, grown),
                Softness = softness,
                Kind = CanvasVertex.GlyphKind,
            };
        }
    }

    /// <summary>The part of a box that is all fill: clear of its corners, its border and its soft edge.</summary>
    internal static Rect Inside(Rect rect, in Brush brush)
    {
        const float CornerBite = 0.3f;
        var radius = MathF.Min(brush.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        return ((Insets)(radius * CornerBite + brush.Border + brush.Softness + BoxFringe)).Shrink(rect);
    }

    internal void Begin(in Matrix4x4 toTarget, float inheritedAlpha)
    {
        baseMatrix = matrix = toTarget;
        alpha = inheritedAlpha;
    }

    private static Rect WithFringe(Rect rect, in Brush brush) => ((Insets)(-BoxFringe - brush.Softness / 2)).Shrink(rect);

    private static Vector2 Corner(Rect rect, int index) =>
        new(index is 1 or 2 ? rect.Max.X : rect.Min.X, index >= 2 ? rect.Max.Y : rect.Min.Y);

    /// <summary>Where a clock's hand leaves the rectangle after the given share of a turn.</summary>
    private static Vector2 Rim(Rect rect, float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return rect.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2;
    }

    private static Vector2 UvAt(Sprite sprite, Vector2 share) =>
        (sprite.Area.Min + new Vector2(share.X, 1 - share.Y) * sprite.Area.Size) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);

    private static Vector4 Premultiplied(Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    private void Frame(Rect rect, in Brush brush, Rect hole)
    {
        var (area, min, max) = (WithFringe(rect, brush), hole.Min, hole.Max);
        Fill(rect, Rect.FromCorners(area.Min, new(area.Max.X, min.Y)), brush, null, CanvasVertex.BoxKind, 1);
        Fill(rect, Rect.FromCorners(new(area.Min.X, max.Y), area.Max), brush, null, CanvasVertex.BoxKind, 1);
        Fill(rect, Rect.FromCorners(new(area.Min.X, min.Y), new(min.X, max.Y)), brush, null, CanvasVertex.BoxKind, 1);
        Fill(rect, Rect.FromCorners(new(max.X, min.Y), new(area.Max.X, max.Y)), brush, null, CanvasVertex.BoxKind, 1);
    }

    private void Fill(Rect shape, Rect area, in Brush brush, Sprite? sprite, float kind, float sweep)
    {
        if (shape.Width <= 0 || shape.Height <= 0)
        {
            return;
        }

        if (sweep >= 1)
        {
            Quad(shape, [Corner(area, 0), Corner(area, 1), Corner(area, 2), Corner(area, 3)], brush, sprite, kind);
            return;
        }

        for (var start = 0f; start < sweep; start += 0.25f)
        {
            var (corner, end) = (MathF.Min(start + 0.125f, sweep), MathF.Min(start + 0.25f, sweep));
            Quad(shape, [area.Center, Rim(area, start), Rim(area, corner), Rim(area, end)], brush, sprite, kind);
        }
    }

    private void Quad(Rect shape, ReadOnlySpan<Vector2> points, in Brush brush, Sprite? sprite, float kind)
    {
        var half = shape.Size / 2;
        var radius = MathF.Min(brush.Radius, MathF.Min(half.X, half.Y));
        var quad = list.AddQuad(sprite?.Texture, kind == CanvasVertex.PlainKind);
        for (var i = 0; i < 4; i++)
        {
            var share = (points[i] - shape.Min) / shape.Size;
            quad[i] = new CanvasVertex
            {
                Position = Vector3.Transform(new Vector3(points[i], 0), matrix),
                Uv = sprite is null ? default : UvAt(sprite, share),
                Local = points[i] - shape.Center,
                Color = Pack(brush, share.Y),
                BorderColor = Pack(Premultiplied(brush.BorderColor)),
                Shape = new Vector4(half, radius, sprite is null ? brush.Border : brush.Grey),
                Softness = brush.Softness,
                Kind = kind,
            };
        }
    }

    private uint Pack(in Brush brush, float height) =>
        Pack(Vector4.Lerp(Premultiplied(brush.Bottom), Premultiplied(brush.Top), Math.Clamp(height, 0, 1)));

    private uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color * alpha, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
