/*
 * Packs signed distance fields of glyphs into one square texture. Get answers from a dictionary;
 * on a miss, Rasterise has Raylib draw the glyph at twice the atlas's resolution, Store averages
 * its distances down to texels, and Reserve finds room on the current shelf. The dictionary and
 * the shelf position are reset together when the texture is full, after which old texels are
 * overwritten.
 */
using Raylib_cs;
using Font = Strutnova.Engine.Font;

namespace Strutnova.Desktop;

/// <summary>Distance fields of the glyphs drawn so far. Each is made at its first use and serves every size, outline and shadow.</summary>
internal sealed unsafe class GlyphAtlas : IGlyphAtlas, IDisposable
{
    private const int Side = 2048;
    private const int TexelsPerEm = 56;
    private const int Oversampling = 2;
    /// <summary>
    /// Cut to whole texels before it is doubled, so it is a multiple of Oversampling: a Spread of
    /// 0.1 would give 6.6, so 6 texels or 12 pixels.
    /// </summary>
    private const int Margin = (int)(GlyphCell.Spread * TexelsPerEm + 1) * Oversampling;

    private readonly Dictionary<(Font, char), GlyphCell> cells = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public GlyphAtlas()
    {
        // Pinned because the image only points at these bytes; zero texels read as far outside any
        // outline.
        fixed (byte* empty = new byte[Side * Side])
        {
            var format = PixelFormat.UncompressedGrayscale;
            Texture = Raylib.LoadTextureFromImage(
                new Raylib_cs.Image { Data = empty, Width = Side, Height = Side, Mipmaps = 1, Format = format });
        }

        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public GlyphCell Get(Font font, char character)
    {
        if (!cells.TryGetValue((font, character), out var cell))
        {
            // Reserve may clear the dictionary during this call, so the new cell is added only
            // afterwards.
            cell = Rasterise(font, character);
            cells[(font, character)] = cell;
        }

        return cell;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static float[] Padded(Raylib_cs.Image image, int width, int height)
    {
        var coverage = new float[width * height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                coverage[(y + Margin) * width + x + Margin] = ((byte*)image.Data)[y * image.Width + x] / 255f;
            }
        }

        return coverage;
    }

    private GlyphCell Rasterise(Font font, char character)
    {
        // Raylib sizes a font by its line, from ascent to descent, and counts a glyph's offset down from the ascent.
        var linePixels = (int)MathF.Round((font.Ascent + font.Descent) * TexelsPerEm * Oversampling);
        // Worked back from the rounded line: with ascent plus descent of 1.17, 131.04 becomes 131
        // pixels, so an em is 111.97 pixels and not 112.
        var pixelsPerEm = linePixels / (font.Ascent + font.Descent);
        int codepoint = character;
        fixed (byte* file = font.Data)
        {
            var glyph = Raylib.LoadFontData(file, font.Data.Length, linePixels, &codepoint, 1, FontType.Default);
            // The pen's place in the image, from its top left corner: the baseline lies the ascent
            // down, less the rows skipped above the glyph.
            var pen = new Vector2(-glyph->OffsetX, (int)(font.Ascent * pixelsPerEm) - glyph->OffsetY);
            var cell = glyph->Image.Data is null ? default : Store(glyph->Image, pen, pixelsPerEm);
            // Store reads the glyph's pixels, so they are released only after it.
            Raylib.UnloadFontData(glyph, 1);
            return cell;
        }
    }

    private GlyphCell Store(Raylib_cs.Image image, Vector2 pen, float pixelsPerEm)
    {
        // Rounded up, so that an odd image still fits: 31 pixels and a margin of 12 give 28
        // texels, 56 pixels for the 55 needed.
        var (width, height) = ((image.Width + 2 * Margin + 1) / Oversampling, (image.Height + 2 * Margin + 1) / Oversampling);
        var stride = width * Oversampling;
        var distances = DistanceField.From(Padded(image, stride, height * Oversampling), stride, height * Oversampling);
        var texels = new byte[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            // The top left of the texel's two by two pixels: with width 10 and stride 20, texel 23
            // is row 2, column 3, and starts at pixel 86.
            var at = (i / width * stride + i % width) * Oversampling;
            var ems = (distances[at] + distances[at + 1] + distances[at + stride] + distances[at + stride + 1]) / 4 / pixelsPerEm;
            // The outline becomes 128; Spread ems inside or more gives 255, and as far outside
            // gives 0.
            texels[i] = (byte)Math.Clamp(255 * (0.5f + ems / (2 * GlyphCell.Spread)) + 0.5f, 0, 255);
        }

        var corner = Reserve(width, height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, width, height), texels);
        // The box is in ems with y up from the baseline, while texture rows run down, hence the -1
        // in the scale from ems to texture coordinates.
        return new GlyphCell(
            new Rect(new Vector2(-pen.X, pen.Y - image.Height) / pixelsPerEm, new Vector2(image.Width, image.Height) / pixelsPerEm),
            (corner + (pen + new Vector2(Margin)) / Oversampling) / Side,
            new Vector2(1, -1) * pixelsPerEm / Oversampling / Side);
    }

    private Vector2 Reserve(int width, int height)
    {
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Side)
        {
            // Full, after a thousand different glyphs: start again, and let those still in use come back.
            cells.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        var corner = new Vector2(shelfX, shelfY);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return corner;
    }
}
