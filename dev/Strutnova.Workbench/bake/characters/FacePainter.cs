/*
 * Draws one expression of one face from ovals and SVG paths, on a canvas whose transform the
 * caller has already set to this class's coordinates. Paint runs the cheek, eye and brow once for
 * each side under a mirroring scale, then adds the parts that are not mirrored. Later shapes cover
 * earlier ones, so the order of the calls is part of the picture. Each shape ends in Oval or
 * Stroke, which make and dispose their own brush, while Save and Restore keep one part's transform
 * from reaching the next.
 */
using SkiaSharp;
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>Paints one face. Coordinates are millimetres from the middle of the mouth, with y up; one side is drawn and mirrored.</summary>
internal sealed class FacePainter(SKCanvas canvas, Makeup makeup, bool isMale, FaceExpression expression)
{
    /// <summary>On the standing figure, in metres.</summary>
    public const float MouthHeight = 1.603f;

    private static readonly SKColor Liner = SKColor.Parse("#2A1428");
    private static readonly SKColor Flush = SKColor.Parse("#FF5C7A");
    /// <summary>
    /// Centres on the positive side only; the mirroring in Paint doubles the six to twelve.
    /// </summary>
    private static readonly (float, float)[] Freckles = [(24, 45), (33, 41), (42, 45), (50, 40), (40, 35), (16, 48)];

    private readonly SKColor skin = SKColor.Parse(makeup.Skin);
    private readonly SKColor lips = SKColor.Parse(makeup.Lips);

    /// <summary>
    /// Skin moved 42 percent of the way to a dark red, so shadows follow the complexion: a skin red
    /// of 255 becomes 199.
    /// </summary>
    private SKColor Contour => Mix(skin, SKColor.Parse("#7A2A30"), 0.42f);

    public void Paint()
    {
        // A scale of -1 flips x, so the shapes below are written for positive x alone. The beauty
        // mark is drawn outside this loop and so appears on one side.
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Save();
            canvas.Scale(side, 1);
            PaintCheek();
            PaintEye(side);
            PaintBrow();
            canvas.Restore();
        }

        Oval(0, 24.5f, 8, 2.4f, Contour.WithAlpha(150), blur: 1.4f);
        PaintMouth();
        if (makeup.HasBeautyMark)
        {
            Oval(31, 16, 1.3f, 1.3f, Mix(Contour, Liner, 0.5f));
        }
    }

    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share), (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));

    /// <summary>
    /// The caller owns the brush and disposes it. A blur of 0 leaves the mask filter out and the
    /// edge sharp.
    /// </summary>
    private static SKPaint Brush(SKColor color, float blur) =>
        new() { Color = color, IsAntialias = true, MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null };

    private void PaintCheek()
    {
        // Anger is tested first, so an angry man flushes at 150 and not at his usual 25.
        Oval(54, 35, 19, 11, Flush.WithAlpha((byte)(expression == FaceExpression.Angry ? 150 : isMale ? 25 : 85)), blur: 8);
        Stroke("M 13 78 Q 7 60 8 44", Contour.WithAlpha(40), 4, blur: 3);
        Oval(6, 27, 2.4f, 1.3f, Contour, blur: 0.6f);
        foreach (var (x, y) in makeup.HasFreckles ? Freckles : [])
        {
            Oval(x, y, 1.1f, 1.1f, Contour.WithAlpha(170));
        }
    }

    private void PaintEye(int side)
    {
        canvas.Save();
        // Scales about a point near the middle of the iris, so a man's eye gets smaller without
        // moving: its corner at x 19 goes to about 22.
        canvas.Scale(isMale ? 0.86f : 1, isMale ? 0.72f : 1, 41, 74);
        Fill("M 17 70 C 20 98 58 104 77 88 L 68 74 Z", SKColor.Parse(makeup.Lids).WithAlpha(200), blur: 3);
        if (expression is FaceExpression.Blink or FaceExpression.Sad)
        {
            PaintClosedEye();
        }
        else
        {
            PaintOpenEye(side);
        }

        canvas.Restore();
    }

    private void PaintClosedEye()
    {
        // The tear comes before the lid, whose dark line then covers its upper end.
        if (expression == FaceExpression.Sad)
        {
            Fill("M 50 63 C 46 45 52 30 49 14 C 50 6 60 6 61 14 C 58 30 64 45 60 65 Z", SKColor.Parse("#9ADCFF").WithAlpha(220));
        }

        Fill("M 19 68 C 32 58 54 56 68 68 L 76 73 L 67 72 C 54 62 32 62 19 68 Z", Liner);
        if (!isMale)
        {
            Fill("M 62 65 L 72 62 L 65 69 Z M 54 62 L 62 56 L 59 65 Z", Liner);
        }
    }

    private void PaintOpenEye(int side)
    {
        // The upper lid's curve is shared by the opening, the shadow under the lid and the lid
        // line, so the three stay together when it changes. Anger uses lower control points, which
        // flatten it.
        var lid = expression == FaceExpression.Angry ? "C 30 76 52 88 67 77" : "C 23 88 52 96 67 76";
        var opening = $"M 19 66 {lid} C 62 58 34 53 19 66 Z";
        var iris = SKColor.Parse(makeup.Eyes);
        Fill(opening, SKColor.Parse("#FFFAFC"));

        canvas.Save();
        using (var clip = SKPath.ParseSvgPathData(opening))
        {
            // The iris reaches from 59 to 89, beyond the opening, and the wide lid shadow spills
            // over too; the clip holds both inside until the Restore below.
            canvas.ClipPath(clip, antialias: true);
        }

        Oval(41.5f, 74, 14.2f, 15, Mix(iris, Liner, 0.7f));
        Oval(41.5f, 73.5f, 12.6f, 13.4f, iris);
        Oval(41.5f, 66, 8, 4.5f, Mix(iris, SKColors.White, 0.5f), blur: 2);
        Oval(41.5f, 75, 6.6f, 7.2f, Liner);
        Stroke($"M 19 66 {lid}", Liner.WithAlpha(110), 11, blur: 2.5f);
        // Multiplying by side undoes the mirroring, so the light falls from one direction on both
        // eyes: x is 47 on one side, and 36, drawn at -36, on the other, each 5.5 to the right of
        // its iris.
        Oval(41.5f + (5.5f * side), 79, 3.8f, 3.8f, SKColors.White);
        Oval(41.5f - (6 * side), 68.5f, 1.7f, 1.7f, SKColors.White.WithAlpha(220));
        canvas.Restore();

        Stroke("M 67 76 C 64 64 54 59 42 58.5", Mix(Contour, Liner, 0.55f), 1.3f);
        Stroke($"M 19 66 {lid}", Liner, isMale ? 3.4f : 2);
        if (!isMale && expression != FaceExpression.Angry)
        {
            Fill("M 19 66 C 22 91 50 97 66 83 Q 73 83 79 88 Q 75 78 66 73 C 52 94 24 87 19 66 Z", Liner);
            Fill("M 58 87 Q 66 88 70 94 Q 69 86 63 82 Z M 50 89 Q 57 91 60 97 Q 60 90 56 86 Z", Liner);
        }
        else if (!isMale)
        {
            Fill("M 30 74 C 44 84 56 87 66 82 L 78 86 L 66 74 C 54 84 42 80 30 74 Z", Liner);
        }
    }

    private void PaintBrow()
    {
        canvas.Save();
        // With y up, a positive tilt lowers the brow's inner end: 20 degrees takes it down about
        // 9, and the drop another 10.
        var (tilt, drop) = expression switch
        {
            FaceExpression.Angry => (20, -10),
            FaceExpression.Sad => (-18, -2),
            _ => (0, 0),
        };
        canvas.Translate(0, drop);
        canvas.RotateDegrees(tilt, 46, 104);
        var shape = isMale
            ? "M 17 93 L 18 101 C 36 105 56 107 70 96 C 54 100 36 97 17 93 Z"
            : "M 19 99 Q 19 103 23 104 C 40 109 56 114 72 101 C 55 108 40 103 19 99 Z";
        Fill(shape, SKColor.Parse(makeup.Brows));
        canvas.Restore();
    }

    private void PaintMouth()
    {
        var inside = Mix(lips, Liner, 0.65f);
        if (expression is FaceExpression.Angry or FaceExpression.Sad)
        {
            const string Wail = "M -15 -5 C -11 7 11 7 15 -5 C 10 -9 -10 -9 -15 -5 Z";
            // The fill goes over the inner half of this stroke, so a width of 6.5 leaves a lip of
            // 3.25 showing. Anger and sadness differ only in that fill, white against dark.
            Stroke(Wail, lips, isMale ? 3 : 6.5f);
            Fill(Wail, expression == FaceExpression.Angry ? SKColors.White : inside);
            return;
        }

        if (isMale)
        {
            Fill("M -22 5 Q 0 1 23 7 C 14 -10 -13 -10 -22 5 Z", SKColors.White);
            Stroke("M -22 5 Q 0 1 23 7 C 14 -10 -13 -10 -22 5 Z", Mix(lips, Liner, 0.25f), 1.8f);
            return;
        }

        Oval(0, -14, 9, 2.5f, Contour.WithAlpha(70), blur: 2);
        Fill("M -23 7 C -15 -17 15 -17 23 7 Z", lips);
        Fill("M -23 7 C -14 5.5 -8 11.5 -3.5 9.5 Q 0 7.4 3.5 9.5 C 8 11.5 14 5.5 23 7 Q 0 -1 -23 7 Z", Mix(lips, Liner, 0.14f));
        // Laid over both lips, as the gap between them; the smaller white shape then leaves a dark
        // rim of it.
        Fill("M -22 6.6 Q 0 -0.4 22 6.6 Q 0 -10 -22 6.6 Z", inside);
        Fill("M -15 4.4 Q 0 1.2 15 4.4 Q 0 -6 -15 4.4 Z", SKColors.White);
        Oval(3, -5.6f, 5.5f, 1.4f, SKColors.White.WithAlpha(140), blur: 0.8f);
    }

    private void Oval(float x, float y, float radiusX, float radiusY, SKColor color, float blur = 0)
    {
        using var brush = Brush(color, blur);
        canvas.DrawOval(x, y, radiusX, radiusY, brush);
    }

    private void Fill(string outline, SKColor color, float blur = 0) => Stroke(outline, color, 0, blur);

    /// <summary>
    /// A width of 0 fills the outline, which is how Fill gets its result, and a greater width draws
    /// along it with round ends and corners.
    /// </summary>
    private void Stroke(string outline, SKColor color, float width, float blur = 0)
    {
        using var brush = Brush(color, blur);
        (brush.IsStroke, brush.StrokeWidth, brush.StrokeCap, brush.StrokeJoin) = (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, brush);
    }
}
