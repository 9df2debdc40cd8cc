namespace Strutnova.Engine;

/// <summary>Decides which way a virtual camera looks.</summary>
public abstract class CameraAim
{
    /// <summary>Seconds to catch up.</summary>
    public float Damping { get; init; }

    /// <summary>Null leaves the camera as it is.</summary>
    internal abstract Quaternion? Wanted(VirtualCamera camera);
}
