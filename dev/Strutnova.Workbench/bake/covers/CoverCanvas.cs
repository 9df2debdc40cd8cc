/*
 * Wraps an SKCanvas in chainable drawing calls, so that a painting reads as one expression whose
 * later calls cover earlier ones. Filled outlines end in Fill, which picks a flat colour or a
 * gradient, while lines and glows take a single colour through Paint. Around, Stars and Twinkle
 * build on At, which moves the canvas for the length of a callback and then puts it back, so
 * placements can be nested.
 */
using SkiaSharp;

namespace Strutnova.Workbench.Music;

/// <summary>Draws a cover on a square of 100 units. Colours are hexadecimal, and two of them make a gradient from top to bottom.</summary>
internal sealed class CoverCanvas(SKCanvas canvas)
{
    public const float Side = 100;

    public CoverCanvas Sky(string colours) => Shape("M0 0H100V100H0Z", colours);

    public CoverCanvas Shape(string outline, string colours)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        return Fill(path, colours);
    }

    public CoverCanvas Disc(float x, float y, float radius, string colours)
    {
        using var path = new SKPath();
        path.AddCircle(x, y, radius);
        return Fill(path, colours);
    }

    public CoverCanvas Line(string outline, string colour, float width, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Paint(colour, blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>
    /// The blur grows with the disc, a radius of 30 giving a blur of 10, so the edge fades out
    /// beyond the radius.
    /// </summary>
    public CoverCanvas Glow(float x, float y, float radius, string colour)
    {
        using var paint = Paint(colour, blur: radius / 3);
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>
    /// Twelve wedges, 30 degrees apart, start at the point and reach 140 units out. From the middle
    /// of the cover a corner is only about 71 units away, so they run off the square.
    /// </summary>
    public CoverCanvas Rays(float x, float y, string colour) => Around(x, y, 12, _ => Shape("M0 0L-18 -140H18Z", colour));

    public CoverCanvas Twinkle(float x, float y, float size, string colour = "#FFFFFF") =>
        At(x, y, size, 0, () => Shape("M0 -1Q.14 -.14 1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Z", colour));

    /// <summary>
    /// Sizes cycle through 0.9, 1.45, 2 and 2.55 with the index.
    /// </summary>
    public CoverCanvas Stars(int count, float downTo, string colour = "#CCFFFFFF") =>
        Scatter(count, new SKRect(0, 0, Side, downTo), (x, y, i) => Twinkle(x, y, 0.9f + i % 4 * 0.55f, colour));

    /// <summary>Spreads things evenly but irregularly over an area.</summary>
    public CoverCanvas Scatter(int count, SKRect area, Action<float, float, int> draw) => Repeat(count, i =>
        draw(area.Left + area.Width * ((0.3f + i * 0.7549f) % 1), area.Top + area.Height * ((0.1f + i * 0.5698f) % 1), i));

    public CoverCanvas Around(float x, float y, int count, Action<int> draw) =>
        Repeat(count, i => At(x, y, 1, 360f * i / count, () => draw(i)));

    public CoverCanvas Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(i);
        }

        return this;
    }

    /// <summary>
    /// Points in the callback are scaled first, then turned, then moved, the reverse of the calls
    /// below. At (50, 50) with scale 2 and 90 degrees, (1, 0) becomes (2, 0), then (0, 2), then
    /// (50, 52). Line widths scale too.
    /// </summary>
    public CoverCanvas At(float x, float y, float scale, float degrees, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        return this;
    }

    public CoverCanvas WithinDisc(float x, float y, float radius, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A corner radius of half the side turns the square into a circle. The clip holds until
        // the restore at the end of the method.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius), radius), antialias: true);
        draw();
        return this;
    }

    private static SKPaint Paint(string colour, float blur = 0) => new()
    {
        IsAntialias = true,
        Color = SKColor.Parse(colour),
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private CoverCanvas Fill(SKPath path, string colours)
    {
        // Colours are separated by exactly one space; a doubled space yields an empty entry, which
        // does not parse.
        SKColor[] stops = [.. colours.Split(' ').Select(SKColor.Parse)];
        // With several colours the shader replaces the black, which only has to be opaque so that
        // the gradient is not dimmed.
        using var paint = Paint(stops.Length == 1 ? colours : "#000000");
        if (stops.Length > 1)
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), stops, SKShaderTileMode.Clamp);
        }

        canvas.DrawPath(path, paint);
        return this;
    }
}
