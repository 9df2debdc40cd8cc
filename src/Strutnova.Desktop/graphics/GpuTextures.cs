using Raylib_cs;
using Image = Raylib_cs.Image;
using Texture = Strutnova.Engine.Texture;

namespace Strutnova.Desktop;

/// <summary>The graphics card's copy of each texture, made on first use. In all of them, render textures too, v = 0 is the top.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int TargetSamples = 4;

    private readonly GpuCache<Texture, Picture> pictures = new(Upload);
    private readonly GpuCache<RenderTexture, RenderTarget> targets =
        new(texture => new RenderTarget(texture.Width, texture.Height, texture.Smooth ? TargetSamples : 0));

    public Texture2D Get(Texture texture) => texture is RenderTexture drawn ? TargetOf(drawn).Texture : pictures.Get(texture).Texture;

    public RenderTarget TargetOf(RenderTexture texture) => targets.Get(texture);

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    // The smaller copies are made here rather than by the driver: a software driver compiles a program for that on first use and
    // takes a tenth of a second over a large picture, just as the splash should appear.
    private static Picture Upload(Texture source)
    {
        var image = source.Pixels is { } pixels ? FromPixels(pixels, source.Width, source.Height) : Decode(source.Encoded ?? []);
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, source.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new Picture(texture);
    }

    /// <summary>A copy that the graphics library owns and can grow.</summary>
    private static Image FromPixels(Color32[] pixels, int width, int height)
    {
        fixed (Color32* first = pixels)
        {
            return Raylib.ImageCopy(new Image { Data = first, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    private static Image Decode(byte[] file)
    {
        var image = Raylib.LoadImageFromMemory(".png", file);
        if (!Raylib.IsImageValid(image))
        {
            Log.Warning("[graphics] a picture could not be decoded");
            return FromPixels([default], 1, 1);
        }

        return image;
    }

    private sealed record Picture(Texture2D Texture) : IDisposable
    {
        public void Dispose() => Raylib.UnloadTexture(Texture);
    }
}
