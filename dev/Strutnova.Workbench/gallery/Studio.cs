using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Strutnova.Desktop;

namespace Strutnova.Workbench;

/// <summary>The game's renderer behind a hidden window, for drawing the current launch to PNG files. One can be open at a time.</summary>
internal sealed class Studio : IDisposable
{
    private const int TimedFrames = 31;

    private readonly FramePainter painter;

    public Studio()
    {
        GraphicsContext.Open(64, 64, ConfigFlags.HiddenWindow);
        painter = new FramePainter();
    }

    public int Triangles => painter.World.Triangles;

    public int Draws => painter.World.Draws;

    /// <summary>Everything that the window would show, as a PNG file: with the best edges, or else with the window's own.</summary>
    public byte[] Frame(int width, int height, bool best = true)
    {
        using var target = new RenderTarget(width, height, samples: 0);
        painter.World.ForStills = best;
        Paint(target);
        var upright = target.ReadPixels().Chunk(width * 4).Reverse().SelectMany(row => row).ToArray();
        return Encode(upright, new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque));
    }

    /// <summary>What one camera sees over a transparent background, as a PNG file: the way to bake the picture of a model.</summary>
    public byte[] Cutout(Camera camera, int width, int height)
    {
        var texture = new RenderTexture(width, height);
        (camera.Target, camera.ClearMode, camera.BackgroundColor) = (texture, ClearMode.SolidColor, Engine.Color.Clear);
        RenderWorld.Current.Device = painter.World;
        camera.Render();
        var pixels = painter.Textures.TargetOf(texture).ReadPixels();
        return Encode(pixels, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    /// <summary>The median time to draw the frame the way the window does.</summary>
    public unsafe double FrameMilliseconds(int width, int height, int frames = TimedFrames)
    {
        using var target = new RenderTarget(width, height, samples: 0);
        painter.World.ForStills = false;
        var times = new double[frames];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Paint(target);
            Gl.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(frames / 2);
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static byte[] Encode(byte[] pixels, SKImageInfo layout)
    {
        using var image = SKImage.FromPixelCopy(layout, pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private void Paint(RenderTarget target)
    {
        target.Bind();
        painter.Paint(target.Width, target.Height);
    }
}
