/*
 * Collects layers in the order they are added, then paints them back to front. Part and Mark
 * differ only in the Raised flag: raised layers get ink and bevelled edges, marks get just their
 * gradient. With copies the layers of another art into this one, so composed icons share a single
 * outline. Nothing is drawn until Paint is called.
 */
using SkiaSharp;

namespace Strutnova.Workbench;

/// <summary>A picture in the icons' style: glossy parts, one over the other, inside a single line of ink.</summary>
internal sealed class IconArt
{
    public static readonly SKColor Ink = SKColor.Parse("#2B1B4D");

    private const float InkWidth = 4.2f;
    private const float Bevel = 3.6f;

    private readonly List<Layer> layers = [];

    /// <summary>A raised part with a lit upper and a shaded lower edge.</summary>
    public IconArt Part(SKPath shape, Hue hue) => Add(new Layer(shape, hue, Raised: true));

    /// <summary>A mark printed on the parts below it.</summary>
    public IconArt Mark(SKPath shape, string color) => Add(new Layer(shape, Hue.Of(color, color), Raised: false));

    public IconArt Mark(SKPath shape, Hue hue) => Add(new Layer(shape, hue, Raised: false));

    /// <summary>Another art, scaled and turned about its middle, which lands on the given point.</summary>
    public IconArt With(IconArt other, float x, float y, float scale, float degrees = 0)
    {
        // The last matrix is applied first: the point (50, 50) goes to the origin, is turned and
        // scaled there, and then lands on (x, y). Only the shapes are mapped, so ink and bevel
        // keep their width at any scale.
        var matrix = SKMatrix.CreateScaleTranslation(scale, scale, x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateTranslation(-50, -50));
        layers.AddRange(other.layers.Select(layer => layer with { Shape = layer.Shape.Mapped(matrix) }));
        return this;
    }

    public void Paint(SKCanvas canvas)
    {
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = InkWidth * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Ink for the raised layers goes down before any colour, so their borders merge into one
        // silhouette behind the whole picture. Half of the 8.4 stroke lies outside the shape,
        // giving a 4.2 border, and the second copy makes it 6.2 at the bottom.
        foreach (var layer in layers.Where(layer => layer.Raised))
        {
            canvas.DrawPath(layer.Shape, ink);
            canvas.DrawPath(layer.Shape.Moved(0, 2), ink);
        }

        // The second pass uses half the width, leaving a line of 2.1 around each part where it
        // lies over earlier ones.
        ink.StrokeWidth = InkWidth;
        foreach (var layer in layers)
        {
            if (layer.Raised)
            {
                canvas.DrawPath(layer.Shape, ink);
            }

            Fill(canvas, layer);
        }
    }

    private static void Fill(SKCanvas canvas, Layer layer)
    {
        var bounds = layer.Shape.TightBounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [layer.Hue.Light, layer.Hue.Deep], SKShaderTileMode.Clamp);
        canvas.DrawPath(layer.Shape, paint);
        if (layer.Raised)
        {
            Rim(canvas, layer.Shape, -Bevel, Ink.WithAlpha(46));
            Rim(canvas, layer.Shape, Bevel * 0.8f, SKColors.White.WithAlpha(140));
        }
    }

    /// <summary>
    /// Paints the sliver of the shape that a shifted copy of itself leaves uncovered. A positive
    /// shift moves the copy down and slightly right, so the top and left edges show; a negative one
    /// leaves the bottom and right edges.
    /// </summary>
    private static void Rim(SKCanvas canvas, SKPath shape, float shift, SKColor color)
    {
        // Without the save and restore, the clip would also cut the layers painted afterwards.
        canvas.Save();
        canvas.ClipPath(shape.Moved(shift / 4, shift), SKClipOperation.Difference, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private IconArt Add(Layer layer)
    {
        layers.Add(layer);
        return this;
    }

    private sealed record Layer(SKPath Shape, Hue Hue, bool Raised);
}
