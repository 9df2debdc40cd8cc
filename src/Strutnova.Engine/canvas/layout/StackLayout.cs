namespace Strutnova.Engine;

/// <summary>A row or a column. When it is too short, its texts and inner groups give way, so long captions never spill out.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit along the row or column when none of them is flexible.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Center;

    /// <summary>Where each child sits across it.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = Align.Center;

    private int MainAxis => Vertical ? 1 : 0;

    public override float Measure(int axis)
    {
        var items = Items();
        var length = axis == MainAxis ? Gap * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
        {
            length = axis == MainAxis ? length + Layout.Preferred(item, axis) : MathF.Max(length, Layout.Preferred(item, axis));
        }

        return length + Padding.Total[axis];
    }

    protected internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis);
            return;
        }

        var room = Room(axis);
        foreach (var item in Items())
        {
            var gives = Layout.Gives(item, axis);
            var length = Layout.Flex(item, axis) > 0 || (gives && Align == Align.Stretch) ? room : Layout.Preferred(item, axis);
            length = gives ? MathF.Min(length, room) : length;
            Place(item, axis, (room - length) * (Align == Align.Stretch ? 0.5f : Share(Align)), length);
        }
    }

    private void ArrangeAlong(int axis)
    {
        var items = Items();
        Span<float> lengths = stackalloc float[items.Count];
        float spare = Room(axis) - Gap * (items.Count - 1), flex = 0, soft = 0;
        for (var i = 0; i < items.Count; i++)
        {
            // Flexible children share the width from nothing, so that equal shares give equal widths.
            flex += Layout.Flex(items[i], axis);
            lengths[i] = axis == 0 && Layout.Flex(items[i], axis) > 0 ? 0 : Layout.Preferred(items[i], axis);
            soft += Layout.Gives(items[i], axis) ? lengths[i] : 0;
            spare -= lengths[i];
        }

        var squeeze = spare < 0 && soft > 0 ? MathF.Min(-spare / soft, 1) : 0;
        var growth = spare > 0 && flex > 0 ? spare / flex : 0;
        spare += squeeze * soft - growth * flex;
        var gap = Gap + (Justify == Align.Stretch && items.Count > 1 ? spare / (items.Count - 1) : 0);
        var position = spare * Share(Justify);
        for (var i = 0; i < items.Count; i++)
        {
            var length = lengths[i] * (Layout.Gives(items[i], axis) ? 1 - squeeze : 1) + growth * Layout.Flex(items[i], axis);
            Place(items[i], axis, position, length);
            position += length + gap;
        }
    }
}
