/*
 * Switches its target by the distance left along Z whenever ActiveByDistanceTarget announces a
 * move, but at most once per refreshRate seconds of real time.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Shows an object only once the runner is near. After she has passed, it stays as it is.</summary>
public sealed class ActiveByDistance : Behaviour
{
    public float MinDistance = 100;
    public float refreshRate = 1;
    public SceneObject? targetObject;

    private float lastTime;

    public void CheckDistance(Transform target)
    {
        if (Clock.RealTime - lastTime < refreshRate)
        {
            return;
        }

        lastTime = Clock.RealTime;
        var ahead = Transform.Position.Z - target.Position.Z;
        // With MinDistance at 100, 160 ahead hides the target, 100 shows it, and -1 leaves it
        // alone.
        if (targetObject != null && ahead >= 0)
        {
            targetObject.SetActive(ahead <= MinDistance);
        }
    }

    protected override void OnEnable()
    {
        Subscribe(
            OnTargetMoved,
            handler => ActiveByDistanceTarget.OnPositionChanged += handler,
            handler => ActiveByDistanceTarget.OnPositionChanged -= handler);
        // Zero lets the next move be checked at once, provided the clock already stands past
        // refreshRate.
        lastTime = 0;
        targetObject?.SetActive(true);
    }

    private void OnTargetMoved(ActiveByDistanceTarget target) => CheckDistance(target.Transform);
}
