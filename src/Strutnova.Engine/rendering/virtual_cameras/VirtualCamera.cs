namespace Strutnova.Engine;

/// <summary>A point of view that a <see cref="CameraDirector"/> can give to the real camera. It is known by its object's name.</summary>
public sealed class VirtualCamera : Behaviour
{
    private bool hasPose;

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 1000;

    public Transform? Follow { get; set; }

    /// <summary>Keeps the camera at an offset from <see cref="Follow"/>. Without it, the camera stays where its transform is put.</summary>
    public FollowBody? Body { get; set; }

    /// <summary>Turns the camera. Without it, the camera keeps its transform's rotation.</summary>
    public CameraAim? Aim { get; set; }

    /// <summary>Follows and aims for one frame; the first time after being enabled, without any lag.</summary>
    internal void Track(float step)
    {
        step = hasPose ? step : float.PositiveInfinity;
        hasPose = true;
        if (Body is not null && Follow != null)
        {
            Transform.Position = Body.Move(Transform.Position, Follow, step);
        }

        if (Aim?.Wanted(this) is { } wanted)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Share(Aim.Damping, step));
        }
    }

    /// <summary>The share of a gap that is closed in a step, when 99% of it takes <paramref name="damping"/> seconds.</summary>
    internal static float Share(float damping, float step) => damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, step / damping);

    protected override void OnEnable()
    {
        hasPose = false;
        CameraCrew.Current.Cameras.Add(this);
    }

    protected override void OnDisable() => CameraCrew.Current.Cameras.Remove(this);
}
