/*
 * Keeps the list that canvases join and leave as they are enabled and disabled, and hooks the
 * pointer to the input phase and the layout to the layout phase.
 */
namespace Strutnova.Engine;

/// <summary>The enabled canvases of a launch. It lays them out and feeds them the pointer every step.</summary>
public sealed class CanvasSystem
{
    private static readonly PerLaunch<CanvasSystem> slot = new(() => new CanvasSystem());

    private static readonly Comparison<Canvas> BackToFront = (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.EnableOrder.CompareTo(b.EnableOrder);

    private readonly List<Canvas> canvases = [];
    private long enableCount;

    private CanvasSystem()
    {
        Pointer = new PointerRouter(this);
        App.Current.AddHook(FramePhase.Input, Pointer.Step);
        App.Current.AddHook(FramePhase.Layout, UpdateLayout);
    }

    public static CanvasSystem Current => slot.Value;

    public PointerRouter Pointer { get; }

    /// <summary>Every enabled canvas, the lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            // Sorted on each read, since a canvas's SortingOrder can change without notice here.
            // The caller gets the live list, not a copy.
            canvases.Sort(BackToFront);
            return canvases;
        }
    }

    public void UpdateLayout()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].UpdateLayout();
        }
    }

    internal void Add(Canvas canvas)
    {
        // Enabling a canvas again gives it a higher number, which puts it above its equals.
        canvas.EnableOrder = ++enableCount;
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
