/*
 * Samples a SagaCurvePath into points and paints them as a wide edge, a narrower surface and a row
 * of dots. Build fixes the points once; Paint only reads them.
 */
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>Draws a stretch of runway along a path, from the middle of its rectangle.</summary>
internal sealed class SagaRoad(Vector2[] points, SagaRoad.Colors colors) : Graphic
{
    public static readonly Colors Ahead = new(Tone.Off.Bottom, Color.White, Palette.PaperEdge);
    public static readonly Colors Walked = new(Palette.Video, Palette.Primary, Color.White);

    private const float Width = 104;
    private const float Trim = 11;
    private const float Dot = 16;
    private const float SegmentLength = 36;

    public static SagaRoad Build(SagaCurvePath path, Vector2 chord, Colors colors)
    {
        // Rounding up keeps samples at most 36 apart along the chord: 360 gives 10 segments and 11
        // points. The chord must not be zero, or the share becomes 0 / 0.
        var segments = Maths.CeilToInt(chord.Length() / SegmentLength);
        Vector2[] points = [.. Enumerable.Range(0, segments + 1).Select(index => path.OffsetAt((float)index / segments, chord))];
        // Points are offsets from the rectangle's middle and may run either way, so the size is
        // twice the reach, with Width to spare for the stroke.
        var reach = Vector2.Abs(chord) + new Vector2(Width);
        return Widgets.Node("Road").Sized(2 * reach.X, 2 * reach.Y).Owner.Add(new SagaRoad(points, colors));
    }

    public override void Paint(CanvasPainter painter)
    {
        // The order matters: the surface, 104 - 22 = 82 wide, covers the edge except for 11 on
        // each side.
        Stroke(painter, Width, colors.Edge);
        Stroke(painter, Width - 2 * Trim, colors.Surface);
        painter.Place(Vector2.Zero);
        foreach (var point in points)
        {
            painter.Box(new Rect(point - new Vector2(Dot / 2), new Vector2(Dot)), new Brush(colors.Dots) { Radius = Dot / 2 });
        }
    }

    private void Stroke(CanvasPainter painter, float width, Color color)
    {
        // Starts at 1 because each line reaches back to the previous point.
        for (var i = 1; i < points.Length; i++)
        {
            painter.Line(points[i - 1], points[i], width, color);
        }
    }

    public sealed record Colors(Color Edge, Color Surface, Color Dots);
}
