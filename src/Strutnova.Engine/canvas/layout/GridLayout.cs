namespace Strutnova.Engine;

/// <summary>Equal cells, filled row by row from the top and centred as a block.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Relayout(ref field, value); } = 1;

    /// <summary>When set, the cells fill column after column of this height instead, for a grid that scrolls sideways.</summary>
    public int Rows { get; set => Relayout(ref field, value); }

    public Vector2 CellSize { get; set => Relayout(ref field, value); }

    /// <summary>Where the cells of a last row that is not full sit.</summary>
    public Align LastRow { get; set => Relayout(ref field, value); }

    private int LineAxis => Rows > 0 ? 1 : 0;

    private int LineLength => Rows > 0 ? Rows : Columns;

    public override float Measure(int axis) =>
        Span(axis, axis == LineAxis ? LineLength : (Items().Count + LineLength - 1) / LineLength) + Padding.Total[axis];

    protected internal override void Arrange(int axis)
    {
        var items = Items();
        var pitch = CellSize[axis] + Gap;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, LineLength);
            var missing = Math.Max(0, (line + 1) * LineLength - items.Count);
            var start = axis == LineAxis
                ? (Room(axis) - Span(axis, LineLength)) / 2 + (place + missing * Share(LastRow)) * pitch
                : line * pitch;
            Place(items[i], axis, start, CellSize[axis]);
        }
    }

    private float Span(int axis, int cells) => MathF.Max(0, cells * (CellSize[axis] + Gap) - Gap);
}
