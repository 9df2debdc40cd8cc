/*
 * Works out a cell height from the grid's own height, scales the width by the proportions of
 * cellSize and sets enough columns for the children, on enabling and again whenever
 * DetectNotchScreen reports a size change.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.WidgetKit;

/// <summary>Sizes a grid's cells, keeping their proportions, so that a fixed number of rows fills its height.</summary>
public sealed class FixedRowGridLayoutGroup : CanvasBehaviour
{
    public Vector2 cellSize;
    public int row;
    public GridLayout? gridLayoutGroup;

    public void Refresh()
    {
        if ((gridLayoutGroup ??= Get<GridLayout>()) is not { } grid)
        {
            return;
        }

        RectTransform.Canvas?.UpdateLayout();
        var rows = Math.Max(row, 1);
        // With row 3, a gap of 10, no padding and a grid 620 high, each cell is (620 - 20) / 3 =
        // 200 high.
        var height = (grid.RectTransform.Size.Y - grid.Gap * (row - 1) - grid.Padding.Total.Y) / rows;
        grid.CellSize = new Vector2(cellSize.X * height / MathF.Max(cellSize.Y, 1), height);
        // Rounds up: 7 children in 3 rows give (7 + 2) / 3 = 3 columns.
        grid.Columns = Math.Max(1, (grid.Transform.Children.Count + rows - 1) / rows);
        RectTransform.Canvas?.UpdateLayout();
    }

    protected override void OnEnable()
    {
        Refresh();
        Subscribe<Action>(
            Refresh, handler => DetectNotchScreen.OnSizeChanged += handler, handler => DetectNotchScreen.OnSizeChanged -= handler);
    }
}
