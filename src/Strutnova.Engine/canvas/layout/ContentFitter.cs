namespace Strutnova.Engine;

/// <summary>Sizes a rectangle that is in no layout group to its text or its children.</summary>
public class ContentFitter : CanvasBehaviour
{
    public bool FitWidth { get; set => Relayout(ref field, value); }

    public bool FitHeight { get; set => Relayout(ref field, value); }

    public virtual void Fit(int axis)
    {
        if (axis == 0 ? FitWidth : FitHeight)
        {
            RectTransform.SetSize(axis, Layout.Preferred(RectTransform, axis));
        }
    }
}
