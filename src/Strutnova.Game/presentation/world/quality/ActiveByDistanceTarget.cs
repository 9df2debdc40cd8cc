/*
 * Compares its Z with the last announced one on each frame and raises a static event when the two
 * differ, so standing still or moving sideways costs the listeners nothing.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Announces the runner's progress along the track to every <see cref="ActiveByDistance"/>.</summary>
public sealed class ActiveByDistanceTarget : Behaviour
{
    private static readonly PerLaunch<ActiveByDistanceTarget?> instance = new();
    private static readonly PerLaunch<Action<ActiveByDistanceTarget>?> positionChanged = new();

    private Vector3 prevPosition;

    public static ActiveByDistanceTarget? Instance => instance.Value;

    /// <summary>
    /// The setter lets += and -= write the combined delegate back; it is null without listeners.
    /// </summary>
    public static Action<ActiveByDistanceTarget>? OnPositionChanged { get => positionChanged.Value; set => positionChanged.Value = value; }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnFrame()
    {
        if (Transform.Position.Z != prevPosition.Z)
        {
            OnPositionChanged?.Invoke(this);
            prevPosition = Transform.Position;
        }
    }
}
