namespace Strutnova.Game.Presentation;

/// <summary>Passes a clip's closing event on to whoever the template bound to it.</summary>
public sealed class AnimationEndTrigger : Component
{
    public Action? OnEnd;

    public void OnAnimationEnd() => OnEnd?.Invoke();
}
