/*
 * Paints twelve wedges 30 degrees apart around the centre, with the turn taken straight from real
 * time, so no angle is stored between frames.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>Slowly turning rays that fade outwards.</summary>
public sealed class Sunburst : Graphic
{
    private const int RayCount = 12;
    private const float DegreesPerSecond = 10;

    public override void Paint(CanvasPainter painter)
    {
        var reach = RectTransform.Size.X / 2;
        for (var i = 0; i < RayCount; i++)
        {
            painter.Place(RectTransform.Rect.Center, i * 360f / RayCount - Clock.RealTime * DegreesPerSecond);
            // The width is half of the 2π × reach / 12 of rim that falls to each ray.
            painter.Wedge(reach, reach * MathF.PI / RayCount, new Brush(Color.WithAlpha(0), Color));
        }
    }
}
