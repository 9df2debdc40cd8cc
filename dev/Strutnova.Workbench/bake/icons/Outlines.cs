/*
 * Builds and combines the vector paths from which the icons are made. The first group creates
 * shapes from SVG data, numbers or text; the extension methods trace, grow, join, cut and move
 * them. The combining and moving methods return a new path and leave their input as it was, so
 * calls can be chained and a shape can be used again.
 */
using SkiaSharp;

namespace Strutnova.Workbench;

/// <summary>Shapes for icons, on a grid of 100 by 100 with y down.</summary>
internal static class Outlines
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path;
    }

    public static SKPath Slab(float x, float y, float width, float height, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path;
    }

    /// <summary>A line with round ends, as a shape.</summary>
    public static SKPath Rod(string data, float width) => Svg(data).Traced(width);

    /// <summary>A shape grown a little, which rounds its corners.</summary>
    public static SKPath Plump(string data, float width = 8) => Svg(data).Grown(width / 2);

    /// <summary>
    /// Corners alternate between the outer and inner radius, clockwise from the top. With 5 points
    /// there are 10 corners, 36 degrees apart: around (50, 62) with radii 17 and 8.5, the first is
    /// (50, 45) and the second about (55, 55.1).
    /// </summary>
    public static SKPath Burst(float x, float y, float outer, float inner, int points)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        })]);
        return path;
    }

    public static SKPath Twinkle(float x, float y, float radius) =>
        Svg("M0 -1 Q.14 -.14 1 0 Q.14 .14 0 1 Q-.14 .14 -1 0 Q-.14 -.14 0 -1Z")
            .Mapped(SKMatrix.CreateScaleTranslation(radius, radius, x, y));

    /// <summary>Writing in the heading face, centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float size)
    {
        using var font = new SKFont(SKTypeface.FromData(SKData.CreateCopy(Font.Black.Data)), size);
        var path = font.GetTextPath(text).Simplify();
        // Centres by the visible outline rather than by baseline or advance width, so a narrow
        // digit such as 1 still sits in the middle.
        return path.Moved(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
    }

    public static SKPath Traced(this SKPath path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
        // The 8 asks for finer curves than the path's own scale needs, which keeps them smooth
        // when the shape is enlarged later.
        return pen.GetFillPath(path, 8);
    }

    public static SKPath Grown(this SKPath path, float by) => path.Plus(path.Traced(by * 2));

    public static SKPath Plus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect);

    public static SKPath Moved(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath path, float degrees) => path.Mapped(SKMatrix.CreateRotationDegrees(degrees, 50, 50));

    /// <summary>
    /// Flips about the vertical line x = 50, so x = 20 becomes 80.
    /// </summary>
    public static SKPath Mirrored(this SKPath path) => path.Mapped(SKMatrix.CreateScale(-1, 1, 50, 50));

    public static SKPath Mapped(this SKPath path, SKMatrix matrix)
    {
        // Transform changes a path in place, so it works on a copy.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }
}
