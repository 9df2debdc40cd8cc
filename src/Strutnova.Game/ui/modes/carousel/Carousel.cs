/*
 * Keeps the selected card, the list's position and the listeners in step. A touched card goes
 * through SelectCell, which selects and then glides, while the list's own selection changes go
 * straight to UpdateSelection.
 */
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>A row of cards that comes to rest with one of them, the selected one, in the middle.</summary>
public abstract class Carousel<TItem> : RecyclingList<TItem, CarouselContext>
{
    private const float ScrollSeconds = 0.35f;
    /// <summary>
    /// Position 2.9995 is reported as 3, while 2.99 is reported as it is.
    /// </summary>
    private const float RoundingError = 0.001f;

    public Action<TItem>? onSelectionChanged;

    /// <summary>Told every position, in cells. At rest it is exactly a whole number.</summary>
    public Action<float>? OnValueChanged;

    public bool Dragging => IsDragging;

    protected override float CellSize => CarouselCell<TItem>.Pitch;

    public virtual void Init(List<TItem>? songConfig)
    {
        if (songConfig is null)
        {
            Log.Error("songConfig is NULL!");
            return;
        }

        UpdateData(songConfig);
    }

    public void UpdateData(List<TItem> items) => UpdateContents(items);

    /// <summary>
    /// Replaces the earlier callback instead of adding to it.
    /// </summary>
    public void OnSelectionChanged(Action<TItem> callback) => onSelectionChanged = callback;

    /// <summary>
    /// An index out of range, or the one already selected, is ignored and starts no glide.
    /// </summary>
    public void SelectCell(int index)
    {
        if (index >= 0 && index < Items.Count && index != Context.SelectedIndex)
        {
            UpdateSelection(index);
            GlideTo(index);
        }
    }

    /// <summary>
    /// Does not check the range, so the index must be valid for Items. The context is set before
    /// Refresh, so the cells are redrawn with the new selection, and a repeated index tells nobody.
    /// </summary>
    public void UpdateSelection(int index)
    {
        if (index != Context.SelectedIndex)
        {
            Context.SelectedIndex = index;
            Refresh();
            onSelectionChanged?.Invoke(Items[index]);
        }
    }

    protected void GlideTo(int index) => ScrollTo(index, ScrollSeconds).Eased(Ease.OutCubic);

    protected override void Initialize()
    {
        (Snaps, SelectionChanged, Context.OnCellClicked) = (true, UpdateSelection, SelectCell);
        Scrolled = _ =>
            OnValueChanged?.Invoke(MathF.Abs(Position - MathF.Round(Position)) < RoundingError ? MathF.Round(Position) : Position);
    }
}
