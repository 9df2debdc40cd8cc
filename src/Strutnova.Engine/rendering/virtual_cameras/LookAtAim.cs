/*
 * Derives the rotation from the line between camera and target point, or gives null when the
 * target is unset or destroyed.
 */
namespace Strutnova.Engine;

/// <summary>Looks at a point near a target.</summary>
public sealed class LookAtAim(Transform? target, Vector3 offset = default) : CameraAim
{
    public Transform? Target { get; set; } = target;

    internal override Quaternion? Wanted(VirtualCamera camera) =>
        Target == null ? null : Quaternion.LookRotation(Target.Position + offset - camera.Transform.Position);
}
