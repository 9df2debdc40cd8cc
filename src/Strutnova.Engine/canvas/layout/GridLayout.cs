namespace Strutnova.Engine;

/// <summary>Equal cells, filled row by row from the top and centred as a block.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Relayout(ref field, value); } = 1;

    public Vector2 CellSize { get; set => Relayout(ref field, value); }

    /// <summary>Where the cells of a last row that is not full sit.</summary>
    public Align LastRow { get; set => Relayout(ref field, value); }

    public override float Measure(int axis) =>
        Span(axis, axis == 0 ? Columns : (Items().Count + Columns - 1) / Columns) + Padding.Total[axis];

    protected internal override void Arrange(int axis)
    {
        var items = Items();
        var pitch = CellSize[axis] + Gap;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var missing = Math.Max(0, (row + 1) * Columns - items.Count);
            var start = axis == 0 ? (Room(0) - Span(0, Columns)) / 2 + (column + missing * Share(LastRow)) * pitch : row * pitch;
            Place(items[i], axis, start, CellSize[axis]);
        }
    }

    private float Span(int axis, int cells) => MathF.Max(0, cells * (CellSize[axis] + Gap) - Gap);
}
