using Raylib_cs;
using Image = Raylib_cs.Image;
using Texture = Strutnova.Engine.Texture;

namespace Strutnova.Desktop;

/// <summary>The graphics card's copy of each texture, made on first use. In all of them, render textures too, v = 0 is the top.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int TargetSamples = 4;

    // What is being got ready is bounded, and what was got ready but never drawn is let go of after a while.
    private const int MostPrepared = 8;
    private const int LongestKeptSteps = 20 * Clock.StepsPerSecond;

    private readonly GpuCache<Texture, Picture> pictures;
    private readonly Dictionary<Texture, Prepared> prepared = new(ReferenceEqualityComparer.Instance);
    private readonly GpuCache<RenderTexture, RenderTarget> targets =
        new(texture => new RenderTarget(texture.Width, texture.Height, texture.Smooth ? TargetSamples : 0));

    // Pictures of the first frame, decoded before there was a window to draw them in. Those not asked for by then are let go.
    private static readonly List<Early> early = [];
    private const int EarlyKeptSteps = 10 * Clock.StepsPerSecond;

    private bool uploadedWarm;

    public GpuTextures() => pictures = new(Upload);

    /// <summary>Reads and decodes shipped picture files on workers, for the launch's first frame. A missing file is skipped.</summary>
    public static void DecodeEarly(IEnumerable<string> files)
    {
        lock (early)
        {
            foreach (var file in files.Where(File.Exists))
            {
                early.Add(new Early(new FileInfo(file).Length, Task.Run(() =>
                {
                    var bytes = File.ReadAllBytes(file);
                    return (bytes, DecodeWithSmallerCopies(bytes));
                })));
            }
        }
    }

    public Texture2D Get(Texture texture) => texture is RenderTexture drawn ? TargetOf(drawn).Texture : pictures.Get(texture).Texture;

    public RenderTarget TargetOf(RenderTexture texture) => targets.Get(texture);

    /// <summary>
    /// Decodes a shipped picture and makes its smaller copies on a worker, for a frame soon that will draw it. A face of 768 pixels
    /// took 17 ms of that frame; what is left for it is the upload.
    /// </summary>
    public void Prepare(Texture texture)
    {
        if (texture is RenderTexture || texture.Pixels is not null || texture.Encoded is not { } file || prepared.Count >= MostPrepared
            || prepared.ContainsKey(texture) || pictures.Holds(texture))
        {
            return;
        }

        prepared[texture] = new Prepared(Task.Run(() => DecodeWithSmallerCopies(file)), Clock.FrameCount);
    }

    /// <summary>
    /// For a shipped picture that is hidden now and may be shown any frame: decodes it on a worker, and uploads it in a later frame,
    /// one a frame, so that the frame that shows it has nothing left to do for it and a moving logo above it keeps its pace. Pictures
    /// made in memory are left to the frame that draws them, since their smaller copies are made on this thread.
    /// </summary>
    public void Warm(Texture texture)
    {
        if (texture is RenderTexture)
        {
            return;
        }

        if (pictures.Holds(texture))
        {
            // Held while it is covered, as it would be while it was drawn.
            pictures.Get(texture);
        }
        else if (prepared.TryGetValue(texture, out var ready) && ready.Image.IsCompleted)
        {
            if (!uploadedWarm)
            {
                uploadedWarm = true;
                pictures.Get(texture);
            }
        }
        else
        {
            Prepare(texture);
        }
    }

    public void EndFrame()
    {
        uploadedWarm = false;
        if (Clock.FrameCount >= EarlyKeptSteps && early.Count > 0)
        {
            DropEarly();
        }

        pictures.EndFrame();
        targets.EndFrame();
        foreach (var (texture, ready) in prepared)
        {
            if (ready.Image.IsCompleted && Clock.FrameCount - ready.Since > LongestKeptSteps)
            {
                prepared.Remove(texture);
                Raylib.UnloadImage(ready.Image.Result.Image);
            }
        }
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
        foreach (var ready in prepared.Values)
        {
            Raylib.UnloadImage(ready.Image.Result.Image);
        }

        prepared.Clear();
    }

    private static (Image Image, bool IsValid) DecodeWithSmallerCopies(byte[] file)
    {
        var image = Raylib.LoadImageFromMemory(".png", file);
        var isValid = Raylib.IsImageValid(image);
        image = isValid ? image : FromPixels([default], 1, 1);
        Raylib.ImageMipmaps(ref image);
        return (image, isValid);
    }

    // The smaller copies are made here rather than by the driver: a software driver compiles a program for that on first use and
    // takes a tenth of a second over a large picture, just as the splash should appear.
    private Picture Upload(Texture source)
    {
        Image image;
        if (source.Pixels is { } pixels)
        {
            image = FromPixels(pixels, source.Width, source.Height);
            Raylib.ImageMipmaps(ref image);
        }
        else
        {
            // One that is still being decoded is waited for: no longer than decoding it here would take.
            var file = source.Encoded ?? [];
            var (decoded, isValid) = prepared.Remove(source, out var ready) ? ready.Image.Result : TakeEarly(file) ?? DecodeWithSmallerCopies(file);
            if (!isValid)
            {
                Log.Warning("[graphics] a picture could not be decoded");
            }

            image = decoded;
        }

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

    // The same picture as one read and decoded early, which is then handed over; one whose length differs is not even waited for.
    private static (Image Image, bool IsValid)? TakeEarly(byte[] file)
    {
        lock (early)
        {
            for (var i = 0; i < early.Count; i++)
            {
                if (early[i].Length == file.Length && early[i].Work.Result is var (bytes, decoded) && bytes.AsSpan().SequenceEqual(file))
                {
                    early.RemoveAt(i);
                    return decoded;
                }
            }
        }

        return null;
    }

    private static void DropEarly()
    {
        lock (early)
        {
            foreach (var left in early)
            {
                Raylib.UnloadImage(left.Work.Result.Decoded.Image);
            }

            early.Clear();
        }
    }

    private sealed record Early(long Length, Task<(byte[] File, (Image Image, bool IsValid) Decoded)> Work);

    private sealed record Prepared(Task<(Image Image, bool IsValid)> Image, int Since);

    private sealed record Picture(Texture2D Texture) : IDisposable
    {
        public void Dispose() => Raylib.UnloadTexture(Texture);
    }
}
