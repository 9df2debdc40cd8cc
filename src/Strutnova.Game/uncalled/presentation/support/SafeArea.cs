namespace Strutnova.Game.Presentation;

/// <summary>Fits a rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Behaviour
{
    public RectTransform? rt;

    public static Rect GetSafeArea() => Screen.SafeArea;

    protected override void OnEnable()
    {
        rt ??= (RectTransform)Transform;
        var area = GetSafeArea();
        rt.AnchorMin = area.Min / Screen.Size;
        rt.AnchorMax = area.Max / Screen.Size;
    }
}
