namespace Strutnova.Engine;

/// <summary>Holds a virtual camera at an offset, in world axes, from what it follows.</summary>
public sealed class FollowBody
{
    public Vector3 Offset { get; set; }

    /// <summary>Seconds to catch up, on each axis.</summary>
    public Vector3 Damping { get; set; }

    internal Vector3 Move(Vector3 from, Transform followed, float step) => Vector3.Lerp(
        from,
        followed.Position + Offset,
        new Vector3(VirtualCamera.Share(Damping.X, step), VirtualCamera.Share(Damping.Y, step), VirtualCamera.Share(Damping.Z, step)));
}
