namespace Strutnova.Game.Presentation;

/// <summary>The two cameras that an ending brings with it.</summary>
internal static class FinishCameras
{
    public const string PerfectName = "CMVCam_Perfect";
    public const string PodiumName = "CMVCam_Podium";
    public const float BlendSeconds = 1.1f;

    /// <summary>Comes round from behind her to the front, stays for the dance, and draws back to show the whole set.</summary>
    public static VirtualCamera Perfect(SceneObject centre, Vector3 wideShot, float wideFocus)
    {
        var camera = centre.Child(PerfectName).SetActive(false).Add(new VirtualCamera { FieldOfView = 58 });
        camera.Owner.Add(new CameraFlight
        {
            Bearing = Curve.Through((0, 165), (3.4f, 8), (6, -6), (11, wideShot.X)),
            Height = Curve.Through((0, 14), (3.4f, 5.5f), (6, 5), (11, wideShot.Y)),
            Distance = Curve.Through((0, 30), (3.4f, 19), (6, 20), (11, wideShot.Z)),
            Focus = Curve.Through((0, 4), (3.4f, 5.5f), (6, 6), (11, wideFocus)),
        });
        return camera;
    }

    public static VirtualCamera Podium(SceneObject set) => set.Child(PodiumName).SetActive(false).Add(new VirtualCamera
    {
        FieldOfView = 58,
        Priority = -1,
        Body = new FollowBody { Offset = new Vector3(0, 6.5f, -22) },
    });
}
