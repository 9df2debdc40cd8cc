namespace Strutnova.Game.WidgetKit;

/// <summary>
/// The area that starts a waiting run. It answers as the finger comes down, so that the touch that starts the run goes straight on
/// to steer. A finger that comes down while the run cannot start yet (its camera is still on the way) starts it the moment it can,
/// for as long as it stays down: a player who presses and drags at once is not left waiting for a second touch.
/// </summary>
public sealed class StartPress : Button
{
    private bool waiting;
    private Vector2 pressedAt;

    public StartPress() => ClicksOnPress = true;

    public Func<bool> CanStart { get; set; } = () => true;

    /// <summary>
    /// A held press stops waiting when the finger lifts, or when the screen goes or something comes over the spot where it came
    /// down, such as a popup: the run must not start beneath it.
    /// </summary>
    private bool StillHeld => IsHeld && CanInteract && CanvasSystem.Current.Pointer.ControlAt(pressedAt) == this;

    protected override void OnPress(PointerEvent pointer)
    {
        pressedAt = Input.PointerPosition;
        base.OnPress(pointer);
    }

    protected override void OnClick()
    {
        waiting = !CanStart();
        if (!waiting)
        {
            base.OnClick();
        }
    }

    protected override void OnFrame()
    {
        if (waiting && (!StillHeld || CanStart()))
        {
            waiting = false;
            if (StillHeld)
            {
                base.OnClick();
            }
        }
    }

    protected override void OnDisable() => waiting = false;
}
