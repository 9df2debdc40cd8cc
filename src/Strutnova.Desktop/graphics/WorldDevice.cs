/*
 * Renders the world into an offscreen target, then puts the result on the framebuffer that was
 * bound when DrawFrame began. DrawFrame fits the target to the window and quality, resets the
 * counters, lets the cameras render and calls Present. Draw handles one camera, into that target
 * or into the camera's own texture, and notes whether the shared target received a picture. Both
 * Draw and Present end in RestoreFor2D, which hands the OpenGL state back.
 */
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Draws cameras with OpenGL: opaque surfaces, the sky behind them, then blended surfaces.</summary>
internal sealed unsafe class WorldDevice(GpuTextures textures, CanvasPass canvases) : IDrawDevice, IDisposable
{
    private readonly SurfacePass surfaces = new(textures);
    private readonly ScreenPass sky = new("sky.frag");
    private readonly ScreenPass smoothing = new("smooth.frag", "SAME_SIZE");
    private readonly bool isSoftware = Gl.IsSoftware;
    private ScreenPass? stretchingSmoothing;
    /// <summary>
    /// Null until the first DrawFrame, and replaced there whenever the wanted size or sample count
    /// changes.
    /// </summary>
    private RenderTarget? frame;
    /// <summary>
    /// Set once a camera without a texture of its own has drawn in this frame; otherwise Present
    /// shows black instead of an old picture.
    /// </summary>
    private bool frameIsDrawn;

    /// <summary>Asks for the best edges whatever they cost, for pictures that are saved.</summary>
    public bool ForStills { get; set; }

    /// <summary>Triangles drawn for the last frame, by every camera.</summary>
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    /// <summary>Draws the launch's cameras into the framebuffer that is bound, and leaves OpenGL as Raylib expects it.</summary>
    public void DrawFrame(int width, int height, bool screenIsHidden)
    {
        var output = (uint)Gl.Integer(Gl.DrawFramebufferBinding);
        var quality = Quality.Current;
        // The world is only ever shrunk: a 2560 by 1440 window with a world width of 1280 gives
        // 0.5 and a target of 1280 by 720, while a narrower window keeps its own size. The lower
        // bound of 1 below keeps a window of no height from asking for an empty texture.
        var scale = Math.Min(1, (float)quality.WorldResolution.Width / width);
        // A software renderer gets no samples except for stills; others get what the quality asks
        // for, up to the driver's limit. Where this ends at 0 though the quality wants smooth
        // edges, Present smooths them with a shader.
        var samples = isSoftware && !ForStills ? 0 : Math.Min(quality.AntiAliasing, Gl.Integer(Gl.MaxSamples));
        var wanted = (Width: Math.Max(1, (int)(width * scale)), Height: Math.Max(1, (int)(height * scale)), Samples: samples);
        if (frame is null || (frame.Width, frame.Height, frame.Samples) != wanted)
        {
            frame?.Dispose();
            frame = new RenderTarget(wanted.Width, wanted.Height, wanted.Samples);
        }

        (Triangles, Draws, frameIsDrawn) = (0, 0, false);
        RenderWorld.Current.RenderCameras(screenIsHidden);
        Present(frame, output, width, height, smoothed: samples == 0 && quality.AntiAliasing > 0);
        surfaces.EndFrame();
    }

    public void Draw(Camera camera, DrawList list)
    {
        for (var i = 0; i < list.Upcoming.Count; i++)
        {
            textures.Prepare(list.Upcoming[i]);
        }

        // Pictures shown for the first time are decoded side by side on workers, and not one after another as each is drawn: the
        // first frame of a run met a dozen at once.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Material.Texture is { } picture)
            {
                textures.Prepare(picture);
            }
        }

        // A camera without a texture draws into the shared frame, which does not exist before the
        // first DrawFrame. The pictures above are requested even when nothing can be drawn.
        var target = camera.Target is null ? frame : textures.TargetOf(camera.Target);
        if (target is null)
        {
            return;
        }

        var output = (uint)Gl.Integer(Gl.DrawFramebufferBinding);
        var air = camera.Atmosphere ?? Atmosphere.Current;
        var upsideDown = camera.Target is not null;
        target.Bind();
        Clear(camera);
        surfaces.Begin(camera, air, upsideDown);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        surfaces.Draw(list, 0, list.OpaqueCount);
        // From here on, the sky and the blended surfaces no longer write depth, so what the opaque
        // surfaces left there stays as it was.
        Rlgl.DisableDepthMask();
        if (camera.ClearMode == ClearMode.Sky)
        {
            DrawSky(camera, air, upsideDown);
        }

        Gl.Enable(Gl.Blend);
        // Expects colour already multiplied by its alpha. A pixel with alpha 0 is then purely
        // added to what lies beneath, and one with alpha 1 replaces it.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        surfaces.Draw(list, list.OpaqueCount, list.Count);
        if (camera.Target is null)
        {
            canvases.DrawWorld(camera, air);
        }

        // Has to come after the last drawing, and before RestoreFor2D, since the copy leaves other
        // framebuffers bound.
        target.Resolve();
        RestoreFor2D(output);
        frameIsDrawn |= camera.Target is null;
        Triangles += list.Triangles;
        Draws += list.Count;
    }

    public void Prepare(Camera camera, DrawList list)
    {
        for (var i = 0; i < list.Upcoming.Count; i++)
        {
            textures.Prepare(list.Upcoming[i]);
        }

        surfaces.Prepare(list);
    }

    /// <summary>
    /// The textures and canvases were handed in and are not disposed here.
    /// </summary>
    public void Dispose()
    {
        frame?.Dispose();
        surfaces.Dispose();
        sky.Dispose();
        smoothing.Dispose();
        stretchingSmoothing?.Dispose();
    }

    private static void Clear(Camera camera)
    {
        var color = camera.BackgroundColor;
        // Multiplied by alpha to suit the blending in Draw: red 1 at alpha 0.5 is cleared to 0.5.
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.DepthBufferBit | (camera.ClearMode == ClearMode.SolidColor ? Gl.ColorBufferBit : 0));
    }

    /// <summary>
    /// Depth writes must be on again before the next camera's Clear, because OpenGL does not clear
    /// depth while they are masked. The viewport is not restored here.
    /// </summary>
    private static void RestoreFor2D(uint output)
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, output);
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    private void DrawSky(Camera camera, Atmosphere air, bool upsideDown)
    {
        var (view, projection, look) = (camera.View, camera.Projection, air.Sky);
        // Dividing the camera's sideways and upward axes by these turns screen positions into view
        // directions: a factor of 2 halves the axis, for a narrower view. An orthographic camera
        // has no such angle, so its axes stay whole. The upward axis is negated for textures, to
        // match the surfaces drawn upside down.
        var lens = camera.Orthographic ? Vector2.One : new Vector2(projection.M11, projection.M22);
        sky.Program.Use();
        sky.Program.Set("sky",
        [
            new(view.M13, view.M23, view.M33, look.Height),
            new Vector4(view.M11, view.M21, view.M31, 0) / lens.X,
            new Vector4(view.M12, view.M22, view.M32, 0) / (upsideDown ? -lens.Y : lens.Y),
            look.Horizon.ToVector(),
            (look.Middle ?? Engine.Color.Lerp(look.Horizon, look.Zenith, 0.45f)).ToVector(),
            look.Zenith.ToVector(),
            new(Vector3.Normalize(look.SunDirection), 0),
            look.SunGlow.ToVector() * new Vector4(1, 1, 1, air.HaloStrength * 2),
        ]);
        sky.Draw();
    }

    private void Present(RenderTarget picture, uint output, int width, int height, bool smoothed)
    {
        // Binding a target set the viewport to that target's size, so the window's is set again
        // first.
        Rlgl.Viewport(0, 0, width, height);
        if (!frameIsDrawn)
        {
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColorBufferBit);
        }
        else if (smoothed)
        {
            // The smoothed picture must replace what is on the output, not mix with it.
            Gl.Disable(Gl.Blend);
            // A world drawn smaller than the window, on the lower settings, is stretched as it is smoothed. Only then is that
            // program linked, so that the launch does not wait for it.
            var pass = (picture.Width, picture.Height) == (width, height) ? smoothing : stretchingSmoothing ??= new("smooth.frag");
            pass.Program.Use();
            Rlgl.EnableTexture(picture.Texture.Id);
            pass.Draw();
        }
        else
        {
            picture.CopyTo(output, new Viewport(0, 0, width, height));
        }

        RestoreFor2D(output);
    }
}
