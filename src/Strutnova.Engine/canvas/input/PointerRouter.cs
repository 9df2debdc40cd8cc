/*
 * Step turns the first touch into one gesture: Press finds what lies beneath, Move may hand the
 * press to a drag, and Release ends it with a tap or the end of the drag. A press and a drag
 * exclude each other, since BeginDrag clears pressed when it sets dragged.
 */
namespace Strutnova.Engine;

/// <summary>Hands the first touch and the wheel to the top-most control under them. Positions here are screen pixels, y up.</summary>
public sealed class PointerRouter
{
    // In canvas units: further than a hand wobbles during a click.
    private const float DragThreshold = 18;

    private readonly CanvasSystem system;
    private Control? pressed;
    private Control? dragged;
    private RectTransform? dragOrigin;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private float scale = 1;

    internal PointerRouter(CanvasSystem system) => this.system = system;

    /// <summary>Whether the finger that is down, or has just lifted, came down on something that stops presses.</summary>
    public bool PressedOnCanvas { get; private set; }

    /// <summary>The middle of a rectangle in screen pixels.</summary>
    public static Vector2 ScreenCenter(RectTransform rect)
    {
        rect.Canvas?.UpdateLayout();
        return rect.WorldRect.Center * (rect.Canvas?.ScaleFactor ?? 1);
    }

    /// <summary>The control or blocking graphic that a press here would land on; null when it would reach the world.</summary>
    public RectTransform? HitAt(Vector2 screenPoint)
    {
        system.UpdateLayout();
        var canvases = system.Canvases;
        // Runs backwards because later canvases are drawn over earlier ones. Each has its own
        // scale, so the point is converted for each.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && Hit(canvases[i].RectTransform, screenPoint / canvases[i].ScaleFactor) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that a press here would work.</summary>
    public Control? ControlAt(Vector2 screenPoint) => HitAt(screenPoint)?.Get<Control>() is { CanInteract: true } control ? control : null;

    internal void Step()
    {
        if (Input.Wheel != 0)
        {
            HitAt(Input.PointerPosition)?.Owner.GetInParents<IWheelHandler>()?.OnWheel(Input.Wheel);
        }

        if (Input.Touches.IsEmpty)
        {
            return;
        }

        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
        {
            Press(touch.Position);
            return;
        }

        // Runs for a lifting touch too, so the last stretch of movement can still start a drag
        // instead of ending as a tap.
        Move(touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Release(touch.Position, cancelled: touch.Phase == TouchPhase.Canceled);
        }
    }

    private static RectTransform? Hit(RectTransform rect, Vector2 point)
    {
        // Either case rules out the whole subtree, so a child's Reach cannot extend past an
        // enabled clip.
        if (rect.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || (rect.Get<RectClip>() is { Enabled: true } && !Holds(rect, point, 0)))
        {
            return null;
        }

        for (var i = rect.ChildCount - 1; i >= 0; i--)
        {
            if (rect.GetChild(i) is RectTransform { Owner.ActiveSelf: true } child && child.Get<Canvas>() is null
                && Hit(child, point) is { } hit)
            {
                return hit;
            }
        }

        // An enabled control decides by its own reach, without asking its graphic. One that cannot
        // interact is still returned, and so keeps the press from what lies beneath.
        if (rect.Get<Control>() is { Enabled: true } control)
        {
            return Holds(rect, point, control.Reach) ? rect : null;
        }

        return rect.Get<Graphic>() is { Enabled: true, BlocksPointer: true } && Holds(rect, point, 0) ? rect : null;
    }

    /// <summary>
    /// A negative inset grows the rectangle. One scaled to nothing has no inverse and holds no
    /// point.
    /// </summary>
    private static bool Holds(RectTransform rect, Vector2 point, float reach) =>
        Matrix4x4.Invert(rect.LocalToWorld, out var toLocal)
        && ((Insets)(-reach)).Shrink(rect.Rect).Contains(Vector2.Transform(point, toLocal));

    /// <summary>
    /// At scale 2, a press at pixel 100 that moves from 130 to 140 gives position 70, delta 5 and
    /// press position 50: 20 units travelled, enough for a drag.
    /// </summary>
    private PointerEvent EventAt(Vector2 position) => new(position / scale, (position - lastPosition) / scale, pressPosition / scale);

    private void Press(Vector2 position)
    {
        // Ends any gesture still open without a tap, and before scale changes, so its last event
        // uses its own canvas's units.
        Release(position, cancelled: true);
        pressPosition = lastPosition = position;
        dragOrigin = HitAt(position);
        PressedOnCanvas = dragOrigin is not null;
        scale = dragOrigin?.Canvas?.ScaleFactor ?? 1;
        if (dragOrigin?.Get<Control>() is { CanInteract: true } control)
        {
            pressed = control;
            control.IsPressed = control.IsHeld = true;
            control.OnPress(EventAt(position));
        }
    }

    private void Move(Vector2 position)
    {
        // Built before lastPosition moves on, or Delta would be zero.
        var pointer = EventAt(position);
        lastPosition = position;
        // Cleared after one attempt, so handlers that refused are not asked again during this
        // gesture.
        if (dragOrigin != null && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
        {
            BeginDrag(dragOrigin, pointer);
            dragOrigin = null;
        }

        if (dragged != null && dragged.IsRunning)
        {
            ((IDragHandler)dragged).OnDrag(pointer);
        }
        else if (pressed != null && pointer.Delta != Vector2.Zero)
        {
            // IsPressed follows the finger off the control and back, while IsHeld stays true.
            pressed.IsPressed = ControlAt(position) == pressed;
        }
    }

    private void BeginDrag(RectTransform origin, PointerEvent pointer)
    {
        // Climbs from the rectangle that was hit until a handler accepts.
        for (Transform? step = origin; step is not null && dragged is null; step = step.Parent)
        {
            if (step.Get<Control>() is { CanInteract: true } control and IDragHandler handler && handler.OnBeginDrag(pointer))
            {
                dragged = control;
                // Without a pressed control, Release cannot tap, so dragging from a button does
                // not click it.
                pressed?.IsPressed = false;
                pressed?.IsHeld = false;
                pressed = null;
            }
        }
    }

    private void Release(Vector2 position, bool cancelled)
    {
        // The fields are emptied before any callback runs; the locals keep who must be told.
        var (tapped, let) = (pressed, dragged);
        (pressed, dragged, dragOrigin) = (null, null, null);
        tapped?.IsPressed = false;
        tapped?.IsHeld = false;
        // A drag is told of its end even when cancelled; a tap needs the same control still under
        // the finger and able to interact.
        if (let != null)
        {
            ((IDragHandler)let).OnEndDrag(EventAt(position));
        }
        else if (tapped != null && !cancelled && ControlAt(position) == tapped)
        {
            tapped.OnTap(EventAt(position));
        }
    }
}
