namespace Strutnova.Engine;

/// <summary>Takes the rotation of what the camera follows.</summary>
public sealed class SameRotationAim : CameraAim
{
    internal override Quaternion? Wanted(VirtualCamera camera) => camera.Follow == null ? null : camera.Follow.Rotation;
}
