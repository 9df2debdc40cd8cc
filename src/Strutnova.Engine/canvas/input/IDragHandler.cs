namespace Strutnova.Engine;

/// <summary>A control that follows the finger once it has travelled, also when the press began on a control inside it.</summary>
public interface IDragHandler
{
    /// <summary>Returns false to pass the drag on to the next handler above.</summary>
    bool OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
