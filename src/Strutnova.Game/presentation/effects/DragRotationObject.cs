namespace Strutnova.Game.Presentation;

/// <summary>An area of a screen that turns a model when the finger drags across it.</summary>
public sealed class DragRotationObject : Control, IDragHandler
{
    public Transform Target = null!;

    /// <summary>Degrees on each axis for a pixel of sideways drag.</summary>
    public Vector3 Direction;
    public Vector3 originRotation = new(0, 180, 0);

    private Vector2 lastMousePosition;
    private bool beginDrag;

    public bool OnBeginDrag(PointerEvent pointer)
    {
        Log.Info("Begin Drag");
        beginDrag = true;
        lastMousePosition = pointer.Position;
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (beginDrag)
        {
            Target.LocalEulerAngles += Direction * (pointer.Position.X - lastMousePosition.X);
            lastMousePosition = pointer.Position;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Info("End Drag");
        beginDrag = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Target.LocalEulerAngles = originRotation;
    }
}
