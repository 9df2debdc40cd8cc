namespace Strutnova.Game.WidgetKit;

/// <summary>A scrolling list of any length that has cells only for the items in view. Make one with <c>Recycler</c>.</summary>
public abstract class RecyclingList<TItem, TContext> : ScrollView
    where TContext : new()
{
    private const float SnapSpeed = 600;

    private readonly List<RecyclingCell<TItem, TContext>> cells = [];
    private bool initialized;
    private int middleIndex = -1;

    public TContext Context { get; } = new();

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The cells that show an item now.</summary>
    public IEnumerable<RecyclingCell<TItem, TContext>> Cells => cells.Where(cell => cell.Index >= 0);

    /// <summary>Makes it a carousel: it comes to rest with an item in the middle, the first and the last too.</summary>
    public bool Snaps { get; set; }

    /// <summary>Raised when another item has come nearest to the middle of a list that snaps.</summary>
    public Action<int>? SelectionChanged { get; set; }

    /// <summary>The position counted in items: 2 is the third at the start of the view or, when it snaps, in the middle.</summary>
    public float Position => Offset / CellSize;

    protected abstract Template CellTemplate { get; }

    /// <summary>From one cell to the next; a cell leaves its own gap.</summary>
    protected abstract float CellSize { get; }

    private float ViewLength => RectTransform.Size[Axis];

    private float Lead => Snaps ? (ViewLength - CellSize) / 2 : 0;

    public void UpdateContents(IReadOnlyList<TItem> items)
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }

        (Items, middleIndex) = (items, -1);
        Measure();
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        Refresh();
    }

    /// <summary>Has every cell in view show its item afresh.</summary>
    public void Refresh() => PlaceCells(refill: true);

    /// <param name="index">The item to show.</param>
    /// <param name="alignment">Where in the view it goes, from 0 (the start) to 1 (the end).</param>
    public void JumpTo(int index, float alignment = 0.5f)
    {
        Stop();
        Offset = OffsetOf(index, alignment);
        PlaceCells(refill: false);
    }

    public Tween ScrollTo(int index, float duration, float alignment = 0.5f)
    {
        Stop();
        Tween.KillAll(this);
        return Tween.Value(Offset, OffsetOf(index, alignment), duration, offset => Offset = offset).Unscaled().For(this);
    }

    /// <summary>Runs once, before the first cell is made.</summary>
    protected virtual void Initialize()
    {
    }

    protected override float RestingOffset() => Snaps && MathF.Abs(Velocity) < SnapSpeed && !Tween.IsTweening(this)
        ? Math.Clamp(MathF.Round(Position) * CellSize, 0, MaxOffset)
        : base.RestingOffset();

    protected override void OnLateFrame()
    {
        Measure();
        base.OnLateFrame();
        PlaceCells(refill: false);
    }

    private float OffsetOf(int index, float alignment)
    {
        Measure();
        return Math.Clamp(Lead + index * CellSize - (ViewLength - CellSize) * alignment, 0, MaxOffset);
    }

    private void Measure()
    {
        RectTransform.Canvas?.UpdateLayout();
        Content.SetSize(Axis, Items.Count * CellSize + 2 * Lead);
    }

    private void PlaceCells(bool refill)
    {
        while (cells.Count < Math.Min(Items.Count, Maths.CeilToInt(ViewLength / CellSize) + 1))
        {
            cells.Add(CellTemplate.Instantiate(Content, Prepare).Get<RecyclingCell<TItem, TContext>>()!);
        }

        var first = Math.Clamp(Maths.FloorToInt((Offset - Lead) / CellSize), 0, Math.Max(0, Items.Count - cells.Count));
        for (var index = first; index < first + cells.Count; index++)
        {
            Place(cells[index % cells.Count], index, refill);
        }

        var middle = Maths.Clamp(Maths.RoundToInt(Position), 0, Items.Count - 1);
        if (Snaps && Items.Count > 0 && middle != middleIndex)
        {
            SelectionChanged?.Invoke(middleIndex = middle);
        }
    }

    private void Prepare(SceneObject cell)
    {
        var frame = cell.Transform.Fitted(false, false).Frame;
        (frame.AnchorMin, frame.AnchorMax) = (Anchor.TopLeft with { Y = Horizontal ? 0 : 1 },
            Horizontal ? Anchor.TopLeft : Anchor.TopRight);
        (frame.Pivot, frame.SizeDelta) = (Anchor.Center, (Horizontal ? Vector2.UnitX : Vector2.UnitY) * CellSize);
        cell.Get<RecyclingCell<TItem, TContext>>()!.Context = Context;
    }

    private void Place(RecyclingCell<TItem, TContext> cell, int index, bool refill)
    {
        var start = Lead + index * CellSize;
        var inView = index < Items.Count && start < Offset + ViewLength && start + CellSize > Offset;
        var changed = cell.Index != index;
        cell.Index = inView ? index : -1;
        cell.Owner.SetActive(inView);
        if (!inView)
        {
            return;
        }

        cell.RectTransform.AnchoredPosition = (Horizontal ? Vector2.UnitX : -Vector2.UnitY) * (start + CellSize / 2);
        if (changed || refill)
        {
            cell.UpdateContent(Items[index]);
        }

        cell.UpdatePosition((start + CellSize / 2 - Offset - ViewLength / 2) / CellSize);
    }
}
