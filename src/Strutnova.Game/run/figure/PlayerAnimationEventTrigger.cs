namespace Strutnova.Game.Run;

/// <summary>Relays the event at the start of the walk clip.</summary>
public sealed class PlayerAnimationEventTrigger : Component
{
    public event Action? StartWalkAnimation;

    public void OnStartWalkAnimation() => StartWalkAnimation?.Invoke();
}
