namespace Strutnova.Engine;

/// <summary>A behaviour that lives on a <see cref="RectTransform"/>.</summary>
public abstract class CanvasBehaviour : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Stores a value that the layout depends on, also before this behaviour has an object.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            (Owner?.Transform as RectTransform)?.InvalidateLayout();
        }
    }
}
