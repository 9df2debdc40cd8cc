namespace Strutnova.Game.WidgetKit;

/// <summary>Swallows the second half of a double click, for buttons that give their place to another once they are pressed.</summary>
public sealed class DoubleClickGuard : Behaviour
{
    private const float HoldSeconds = 0.45f;

    private float heldUntil;

    /// <summary>Everything under this object ignores presses for a moment.</summary>
    public void Hold()
    {
        heldUntil = Clock.RealTime + HoldSeconds;
        Get<CanvasGroup>()!.Interactable = false;
    }

    protected override void OnCreate() => Owner.GetOrAdd<CanvasGroup>();

    protected override void OnFrame() => Get<CanvasGroup>()!.Interactable = Clock.RealTime >= heldUntil;
}
