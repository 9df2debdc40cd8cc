/*
 * Finds the box round the pixels of a photograph that are not fully transparent and draws that box
 * twice into a square picture: first widened and in one flat colour, then as it is, so that only a
 * rim of the first drawing shows. A portrait is then faded at its foot, over both drawings at
 * once. The result comes back as the bytes of a PNG.
 */
using SkiaSharp;

namespace Strutnova.Workbench;

/// <summary>Turns the photograph of a model into an icon: cropped to the model, with a thin edge that shows on any card.</summary>
internal static class CutoutBorder
{
    private const int Pixels = 320;
    private const int Margin = 10;
    private const float EdgeWidth = 2;
    private const float FadeFrom = 0.88f;

    private static readonly SKColor EdgeColor = SKColor.Parse("#2B1B4D").WithAlpha(150);

    /// <param name="isPortrait">The model runs out of the bottom of the photograph, and is faded out there.</param>
    public static byte[] From(byte[] photograph, bool isPortrait)
    {
        using var bitmap = SKBitmap.Decode(photograph);
        using var photo = SKImage.FromBitmap(bitmap);
        var content = ContentOf(bitmap);
        // Keeps the proportions and centres the model within the margins: content of 200 by 400
        // becomes 150 by 300, with 85 pixels free on either side.
        var place = SKRect.Create(Margin, Margin, Pixels - (2 * Margin), Pixels - (2 * Margin)).AspectFit(content.Size);

        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // SrcIn keeps the photograph's alpha but takes the edge's colour, so the widened copy is a
        // plain silhouette.
        using var edge = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(EdgeColor, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateDilate(EdgeWidth, EdgeWidth),
        };
        surface.Canvas.DrawImage(photo, content, place, sampling, edge);
        surface.Canvas.DrawImage(photo, content, place, sampling);
        if (isPortrait)
        {
            // With the model's foot at 310 the fade runs from about 273 to 310; DstIn multiplies
            // what is drawn by the gradient's alpha, and Clamp leaves everything above untouched.
            using var fade = SKShader.CreateLinearGradient(
                new SKPoint(0, place.Bottom * FadeFrom), new SKPoint(0, place.Bottom),
                [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            surface.Canvas.DrawPaint(eraser);
        }

        using var icon = surface.Snapshot();
        using var file = icon.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private static SKRect ContentOf(SKBitmap bitmap)
    {
        // Pixels lie row by row, so in a width of 1024 index 2050 is row 2, column 2. That order
        // also puts the top row first and the bottom row last in the list, which needs at least
        // one entry.
        var covered = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => Math.DivRem(pixel.Index, bitmap.Width)).ToList();
        // The right and bottom edges are exclusive: a single pixel in column 5 gives 5 to 6.
        return new SKRect(
            covered.Min(at => at.Remainder), covered[0].Quotient, covered.Max(at => at.Remainder) + 1, covered[^1].Quotient + 1);
    }
}
