/*
 * Keeps a colour texture, a depth renderbuffer and the framebuffers that draw into them. Without
 * samples the two framebuffer fields name one object and drawing lands in the texture directly.
 * With samples a second framebuffer takes the drawing, and the texture stays behind until Resolve
 * copies it over. So the order is Bind, draw, Resolve, and only then use Texture, CopyTo or
 * ReadPixels.
 */
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>A texture with a depth buffer to draw into. With several samples, drawing goes to a side buffer until it is resolved.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly uint depth;
    private readonly uint multisampled;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);

        var before = Gl.Integer(Gl.DrawFramebufferBinding);
        // Equal ids mean that there is no side buffer; Resolve and Dispose both test for that.
        drawn = resolved = Rlgl.LoadFramebuffer();
        Rlgl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, id, 0);
        if (samples > 0)
        {
            drawn = Rlgl.LoadFramebuffer();
            Rlgl.BindFramebuffer(Gl.Framebuffer, drawn);
            multisampled = Attach(Gl.ColorAttachment, Gl.Rgba8);
        }

        // Attach works on the framebuffer bound last, so by now this gives the depth buffer to the
        // one that is drawn into, with or without samples.
        depth = Attach(Gl.DepthAttachment, Gl.DepthComponent24);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBufferBit);
        Rlgl.BindFramebuffer(Gl.Framebuffer, (uint)before);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public Texture2D Texture { get; }

    public void Bind()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, drawn);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            Copy(drawn, resolved, new Viewport(0, 0, Width, Height));
        }
    }

    /// <summary>Stretches the resolved picture over another framebuffer.</summary>
    public void CopyTo(uint framebuffer, Viewport area) => Copy(resolved, framebuffer, area);

    /// <summary>RGBA bytes, the first row of the texture first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = Rlgl.ReadTexturePixels(Texture.Id, Width, Height, Texture.Format);
        // Four bytes a pixel, so 2 by 3 pixels make 24 bytes. The copy must be made before the
        // native memory is freed.
        var copy = new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        var framebuffers = stackalloc uint[] { resolved, drawn };
        var renderbuffers = stackalloc uint[] { depth, multisampled };
        // The shared framebuffer is deleted once. Without samples the second renderbuffer id is 0,
        // which OpenGL ignores.
        Gl.DeleteFramebuffers(drawn == resolved ? 1 : 2, framebuffers);
        Gl.DeleteRenderbuffers(2, renderbuffers);
        Raylib.UnloadTexture(Texture);
    }

    /// <summary>
    /// Leaves both framebuffer bindings changed, so the caller has to bind what it needs next.
    /// </summary>
    private void Copy(uint from, uint to, Viewport area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        // An equal size needs no blending of neighbours: 800 by 600 onto 800 by 600 copies
        // exactly, onto 1600 by 1200 is stretched smoothly.
        var filter = (area.Width, area.Height) == (Width, Height) ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, Gl.ColorBufferBit, (uint)filter);
    }

    private uint Attach(uint attachment, uint format)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Colour and depth must have the same number of samples for the framebuffer to be
        // complete, so both take it from Samples, which the constructor sets first.
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
