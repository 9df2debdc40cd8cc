namespace Strutnova.Engine;

/// <summary>A rectangle that can be clicked. How it looks and sounds is up to whoever builds it.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>Answers as the finger comes down, so that the same touch can go straight on to steer.</summary>
    public bool ClicksOnPress { get; set; }

    protected internal override void OnPress(PointerEvent pointer)
    {
        if (ClicksOnPress)
        {
            OnClick();
        }
    }

    protected internal override void OnTap(PointerEvent pointer)
    {
        if (!ClicksOnPress)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}
