/*
 * Moves the real camera each time the crew's layout hook calls Direct. Direct picks a virtual
 * camera, hands over if the pick has changed, tracks the live one and writes its shot to this
 * object's transform and the output camera. During a blend that shot is mixed with the starting
 * one in from, which is refreshed while the old camera still runs.
 */
namespace Strutnova.Engine;

/// <summary>
/// Gives the camera on its object the view of the enabled virtual camera of highest priority (of equals, the last enabled),
/// and blends when another takes over. With none enabled the view holds.
/// </summary>
public sealed class CameraDirector : Behaviour
{
    private Camera output = null!;
    private VirtualCamera? leaving;
    private Shot from;
    private float blendTime;
    private float blended;

    public BlendTable Blends { get; set; } = new();

    public VirtualCamera? Live { get; private set; }

    /// <summary>Raised with the new live camera and the one before it, if any.</summary>
    public Action<VirtualCamera, VirtualCamera?>? CameraActivated { get; set; }

    public bool IsBlending => blended < blendTime;

    protected override void OnCreate() => output = Get<Camera>()!;

    protected override void OnEnable() => CameraCrew.Current.Directors.Add(this);

    protected override void OnDisable() => CameraCrew.Current.Directors.Remove(this);

    private static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var camera in CameraCrew.Current.Cameras)
        {
            if (best is null || camera.Priority >= best.Priority)
            {
                best = camera;
            }
        }

        return best;
    }

    internal void Direct()
    {
        var best = Best();
        // Compared by reference because == takes a destroyed live camera for null: with no
        // successor, the hand-over would be skipped and the stale camera tracked.
        if (!ReferenceEquals(best, Live))
        {
            HandOver(best);
        }

        if (Live is null)
        {
            return;
        }

        Live.Track(Clock.Delta);
        var shot = Shot.Of(Live);
        if (IsBlending)
        {
            // Once the old camera stops running, the blend goes on from the last shot stored.
            if (leaving != null && leaving.IsRunning)
            {
                leaving.Track(Clock.Delta);
                from = Shot.Of(leaving);
            }

            blended += Clock.Delta;
            shot = from.Towards(shot, Math.Min(1, blended / blendTime));
        }

        Transform.Position = shot.Position;
        Transform.Rotation = shot.Rotation;
        (output.FieldOfView, output.NearClip, output.FarClip) = (shot.FieldOfView, Live.NearClip, Live.FarClip);
    }

    private void HandOver(VirtualCamera? next)
    {
        var previous = Live == null ? null : Live;
        // A blend that interrupts another starts from the view reached so far, held still, since
        // neither earlier camera alone matches it. IsBlending has to be read before the times
        // below are reset.
        leaving = IsBlending ? null : previous;
        from = new Shot(Transform.Position, Transform.Rotation, output.FieldOfView);
        blendTime = next is null ? 0 : Blends[previous?.Owner.Name ?? "", next.Owner.Name];
        blended = 0;
        Live = next;
        if (next is not null)
        {
            CameraActivated?.Invoke(next, previous);
        }
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static Shot Of(VirtualCamera camera) => new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);

        public Shot Towards(Shot to, float share)
        {
            // Eases in and out: a share of 0.25 gives 0.0625 * 2.5, about 0.156, while 0.5 stays
            // 0.5.
            var t = share * share * (3 - 2 * share);
            return new Shot(
                Vector3.Lerp(Position, to.Position, t),
                Quaternion.Slerp(Rotation, to.Rotation, t),
                float.Lerp(FieldOfView, to.FieldOfView, t));
        }
    }
}
