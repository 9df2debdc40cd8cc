namespace Strutnova.Game.Presentation;

/// <summary>Fits a rectangle to its content within limits. A maximum of 0 is no limit.</summary>
public sealed class ClampedContentSizeFitter : ContentFitter
{
    public float minWidth;
    public float maxWidth;
    public float minHeight;
    public float maxHeight;

    public override void Fit(int axis)
    {
        base.Fit(axis);
        var (min, max) = axis == 0 ? (minWidth, maxWidth) : (minHeight, maxHeight);
        var length = RectTransform.SizeDelta[axis];
        if (length < min)
        {
            RectTransform.SetSize(axis, min);
        }
        else if (max > 0 && length > max)
        {
            RectTransform.SetSize(axis, max);
        }
    }
}
