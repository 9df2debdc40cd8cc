/*
 * Gives the row, column and grid layouts their common steps. Layout.Rebuild has Arrange called for
 * axis 0 down the whole tree, then for axis 1. A subclass takes its children from Items, works out
 * starts and lengths within Room, and hands each child to Place.
 */
namespace Strutnova.Engine;

/// <summary>Sizes and places its active children.</summary>
public abstract class LayoutGroup : CanvasBehaviour, IMeasured
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<RectTransform> items = [];

    public Insets Padding { get; set => Relayout(ref field, value); }

    public float Gap { get; set => Relayout(ref field, value); }

    public abstract float Measure(int axis);

    internal static bool Arranges(RectTransform child) =>
        child.Parent?.Get<LayoutGroup>() is not null && child.Get<LayoutElement>() is not { Ignore: true };

    protected internal abstract void Arrange(int axis);

    protected static float Share(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    protected override void OnEnable() => RectTransform.InvalidateLayout();

    /// <summary>
    /// Refills one list per group, so calling it again on the same group inside a loop over its
    /// result breaks that loop.
    /// </summary>
    protected List<RectTransform> Items()
    {
        items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Owner.ActiveSelf: true } child && Arranges(child))
            {
                items.Add(child);
            }
        }

        return items;
    }

    protected float Room(int axis) => RectTransform.Size[axis] - Padding.Total[axis];

    /// <summary>Gives a child its place along one axis, counted from the left or the top padding.</summary>
    protected void Place(RectTransform child, int axis, float start, float length)
    {
        // Read before the anchors move, so that the other axis keeps its length.
        var size = child.Size;
        size[axis] = length;
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.SizeDelta = size;
        var at = child.AnchoredPosition;
        // Y grows upwards from the top anchor: top padding 10, start 20, length 40 and pivot 0.5
        // give -50.
        child.AnchoredPosition = axis == 0
            ? at with { X = Padding.Left + start + length * child.Pivot.X }
            : at with { Y = -Padding.Top - start - length * (1 - child.Pivot.Y) };
    }
}
