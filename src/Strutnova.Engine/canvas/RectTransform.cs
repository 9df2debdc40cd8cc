namespace Strutnova.Engine;

/// <summary>
/// A rectangle on a canvas, y up. The anchors are fractions of the parent's rectangle; the size is the span between them plus
/// <see cref="SizeDelta"/>, and <see cref="AnchoredPosition"/> leads from the anchors to the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Vector2 anchorPoint;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - (anchorMax - anchorMin) * ParentRect.Size;
    }

    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright rectangle around it in canvas units, measured from the bottom left of the screen.</summary>
    public Rect WorldRect => Enclose(Rect, LocalToWorld);

    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    /// <summary>The nearest canvas at or above this rectangle.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (Transform? step = this; step is not null; step = step.Parent)
            {
                if (step.Get<Canvas>() is { } canvas)
                {
                    return canvas;
                }
            }

            return null;
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>Makes a scene object that has a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Follows the parent's edges at the given distance.</summary>
    public void Stretch(Insets insets = default)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = -insets.Total;
        Refresh();
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - pivot * insets.Total;
    }

    /// <summary>Puts both anchors and the pivot on one point, such as (1, 1) for the top right, and keeps the size.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        sizeDelta = size;
        anchorMin = anchorMax = pivot = point;
        Refresh();
        AnchoredPosition = offset;
    }

    /// <summary>Sets the width (axis 0) or the height (axis 1), whatever the anchors are.</summary>
    public void SetSize(int axis, float length)
    {
        var wanted = size;
        wanted[axis] = length;
        Size = wanted;
    }

    /// <summary>Fills four corners, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.Min, 0));
        corners[1] = TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0));
        corners[2] = TransformPoint(new Vector3(rect.Max, 0));
        corners[3] = TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0));
    }

    /// <summary>Asks for this rectangle's canvas to be laid out again before it is next drawn.</summary>
    public void InvalidateLayout() => Canvas?.Invalidate();

    internal static Rect Enclose(Rect rect, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var (right, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var half = (Vector2.Abs(right) * rect.Width + Vector2.Abs(up) * rect.Height) / 2;
        return new Rect(centre - half, half * 2);
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            var position = LocalPosition;
            sizeDelta = size - (anchorMax - anchorMin) * ParentRect.Size;
            Refresh();
            LocalPosition = position;
        }
        else
        {
            Refresh();
        }
    }

    protected internal override void OnChildrenChanged() => InvalidateLayout();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Refresh();
            InvalidateLayout();
        }
    }

    private void Refresh()
    {
        var parent = ParentRect;
        var anchored = AnchoredPosition;
        var span = anchorMax - anchorMin;
        size = span * parent.Size + sizeDelta;
        anchorPoint = parent.Min + parent.Size * (anchorMin + span * pivot);
        AnchoredPosition = anchored;
        for (var i = 0; i < ChildCount; i++)
        {
            (GetChild(i) as RectTransform)?.Refresh();
        }
    }
}
