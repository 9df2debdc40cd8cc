namespace Strutnova.Desktop;

/// <summary>Draws a whole frame of the current launch: the world, then the canvases over it.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly CanvasPass canvases;

    public FramePainter()
    {
        canvases = new CanvasPass(Textures);
        World = new WorldDevice(Textures, canvases);
    }

    public GpuTextures Textures { get; } = new();

    public WorldDevice World { get; }

    /// <summary>Fills the bound framebuffer, which has this size in pixels.</summary>
    public void Paint(int width, int height)
    {
        RenderWorld.Current.Device = World;
        World.DrawFrame(width, height, screenIsHidden: canvases.CollectScreen());
        canvases.DrawScreen(width, height);
        Textures.EndFrame();
    }

    public void Dispose()
    {
        World.Dispose();
        canvases.Dispose();
        Textures.Dispose();
    }
}
