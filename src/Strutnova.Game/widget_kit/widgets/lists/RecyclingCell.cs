namespace Strutnova.Game.WidgetKit;

/// <summary>A cell of a <see cref="RecyclingList{TItem, TContext}"/>. It shows one item after another.</summary>
public abstract class RecyclingCell<TItem, TContext> : CanvasBehaviour
{
    /// <summary>The index of the item shown, or -1.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Shared by the list and all its cells.</summary>
    public TContext Context { get; internal set; } = default!;

    public abstract void UpdateContent(TItem item);

    /// <summary>Tells the cell, as the list moves, how many cells it is past the middle of the view.</summary>
    public virtual void UpdatePosition(float cellsFromMiddle)
    {
    }
}
