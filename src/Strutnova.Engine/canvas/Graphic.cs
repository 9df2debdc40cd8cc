namespace Strutnova.Engine;

/// <summary>Something drawn in a rectangle. Children draw over their parent, later siblings over earlier ones.</summary>
public abstract class Graphic : CanvasBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops presses from reaching what lies behind. Controls do that without any graphic.</summary>
    public bool BlocksPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Paints in the rectangle's own space. It runs for every drawn frame, so it must not allocate.</summary>
    public abstract void Paint(CanvasPainter painter);
}
