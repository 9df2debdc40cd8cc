namespace Strutnova.Engine;

/// <summary>The renderers and cameras of a launch that are switched on.</summary>
public sealed class RenderWorld
{
    private static readonly PerLaunch<RenderWorld> current = new(() => new RenderWorld());

    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> drawOrder = [];

    public static RenderWorld Current => current.Value;

    public IDrawDevice? Device { get; set; }

    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Draws every enabled camera: those with a target texture first, since the others may show it, then by depth.</summary>
    /// <param name="screenIsHidden">Only gets ready what the cameras that draw to the screen see, without drawing it.</param>
    public void RenderCameras(bool screenIsHidden = false)
    {
        drawOrder.Clear();
        drawOrder.AddRange(cameras);
        drawOrder.Sort(static (a, b) => (a.Target is null, a.Depth).CompareTo((b.Target is null, b.Depth)));
        foreach (var camera in drawOrder)
        {
            if (camera.Target is not null || !screenIsHidden)
            {
                camera.Render();
            }
            else
            {
                camera.Prepare();
            }
        }
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.WorldIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.WorldIndex < 0)
        {
            return;
        }

        var last = renderers[^1];
        renderers[renderer.WorldIndex] = last;
        last.WorldIndex = renderer.WorldIndex;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.WorldIndex = -1;
    }
}
