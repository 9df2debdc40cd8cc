using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Draws a whole frame of the current launch: the world, then the canvases over it.</summary>
internal sealed class FramePainter : IDisposable
{
    public FramePainter() => World = new WorldDevice(Textures);

    public GpuTextures Textures { get; } = new();

    public WorldDevice World { get; }

    /// <summary>Fills the bound framebuffer, which has this size in pixels.</summary>
    public void Paint(int width, int height)
    {
        RenderWorld.Current.Device = World;
        World.DrawFrame(width, height);
        UsePixelSpace(width, height);
        Rlgl.DrawRenderBatchActive();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        World.Dispose();
        Textures.Dispose();
    }

    /// <summary>Makes Raylib's 2D drawing count pixels from the top left, whatever the display's scale.</summary>
    private static void UsePixelSpace(int width, int height)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
