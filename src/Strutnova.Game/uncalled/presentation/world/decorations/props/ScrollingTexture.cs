/*
 * The offset is worked out from the clock's time, not added up frame by frame, so the frame rate
 * doesn't change the speed.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Slides the texture of its renderer's material.</summary>
public sealed class ScrollingTexture : Behaviour
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    private Renderer? renderer;

    protected override void OnFrame() =>
        (renderer ??= Get<Renderer>())?.Material.TextureOffset = new Vector2(ScrollX, ScrollY) * Clock.Time;
}
