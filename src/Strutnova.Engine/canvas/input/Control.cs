namespace Strutnova.Engine;

/// <summary>Something that answers the finger anywhere in its rectangle.</summary>
public abstract class Control : CanvasBehaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the finger is on it now.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether the finger that is down came down on it, wherever it has gone since, until a drag takes the press away.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>How far outside its rectangle it can still be pressed.</summary>
    public float Reach { get; set; }

    /// <summary>False also when it is disabled or a <see cref="CanvasGroup"/> above has switched it off.</summary>
    public bool CanInteract
    {
        get
        {
            for (var step = Transform; step is not null; step = step.Parent)
            {
                if (step.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    protected internal virtual void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>The finger lifted on the control it had pressed, and no drag took the press away.</summary>
    protected internal virtual void OnTap(PointerEvent pointer)
    {
    }

    protected Vector2 ToLocal(Vector2 canvasPoint)
    {
        var local = Transform.InverseTransformPoint(new Vector3(canvasPoint, 0));
        return new Vector2(local.X, local.Y);
    }
}
