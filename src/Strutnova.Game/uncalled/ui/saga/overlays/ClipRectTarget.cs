/*
 * Each frame it converts two opposite corners to the canvas's local space, insets them and raises
 * the event, whether or not the rectangle has changed.
 */
namespace Strutnova.Game.UI;

/// <summary>Publishes its rectangle, inset on each side, in the space of its outermost canvas.</summary>
public sealed class ClipRectTarget : CanvasBehaviour
{
    public Vector2 offset;

    private Canvas? m_Canvas;
    private Rect clippingRect;

    public event Action? OnClipRectChanged;

    public Rect ClippingRect => clippingRect;

    protected override void OnFrame()
    {
        // Looked for again each frame until one is found, then kept.
        if ((m_Canvas ??= OutermostCanvas()) is not { } canvas)
        {
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransform.GetWorldCorners(corners);
        var bottomLeft = canvas.Transform.InverseTransformPoint(corners[0]).AsVector2();
        var topRight = canvas.Transform.InverseTransformPoint(corners[2]).AsVector2();
        clippingRect = Rect.FromCorners(bottomLeft + offset, topRight - offset);
        OnClipRectChanged?.Invoke();
    }

    private Canvas? OutermostCanvas()
    {
        Canvas? outermost = null;
        // Climbs to the root, and each canvas found replaces the one before, so the highest wins.
        for (var step = Transform; step is not null; step = step.Parent)
        {
            outermost = step.Get<Canvas>() ?? outermost;
        }

        return outermost;
    }
}
