namespace Strutnova.Engine;

/// <summary>
/// Lets a bone that no clip moves swing after its parent: hair, hems, ears and tails. For a chain, give each bone its own.
/// Lengths are the bone's local ones, so a figure swings alike at any scale.
/// </summary>
public sealed class SpringBone : AnimationStep
{
    private Quaternion restRotation;
    private Vector3 lastRestTip;
    private Vector3 lastRestVelocity;
    private Vector3 offset;
    private Vector3 velocity;
    private bool isTracking;

    /// <summary>The free end, in the bone's own space.</summary>
    public Vector3 Tip { get; set; } = new(0, -0.2f, 0);

    /// <summary>Swings per second when left alone.</summary>
    public float Frequency { get; set; } = 2;

    /// <summary>0 swings for ever; 1 comes to rest without overshooting.</summary>
    public float Damping { get; set; } = 0.3f;

    /// <summary>How far moving through the air blows the end back, in bone lengths.</summary>
    public float Drag { get; set; } = 0.15f;

    /// <summary>How much the end prefers hanging straight down to keeping its rest direction, 0 to 1.</summary>
    public float Droop { get; set; }

    /// <summary>How far the end may stray from rest, in bone lengths.</summary>
    public float Reach { get; set; } = 0.6f;

    /// <summary>Upright capsules that the end is pushed out of.</summary>
    public CapsuleCollider[] Obstacles { get; set; } = [];

    internal override AnimationStage Stage => AnimationStage.Springs;

    internal override void Step()
    {
        var seconds = MathF.Min(Clock.UnscaledDelta, Clock.Delta);
        if (seconds <= 0)
        {
            return;
        }

        Transform.LocalRotation = restRotation;
        var root = Transform.Position;
        var restTip = Transform.TransformPoint(Tip);
        var length = Vector3.Distance(root, restTip);
        if (length < 1e-5f)
        {
            return;
        }

        var restVelocity = isTracking ? (restTip - lastRestTip) / (length * seconds) : Vector3.Zero;
        var restDirection = (restTip - root) / length;
        Swing(restVelocity, restDirection, seconds);
        (lastRestTip, lastRestVelocity, isTracking) = (restTip, restVelocity, true);

        Transform.Rotation = Quaternion.FromTo(restDirection, Avoid(restTip + offset * length) - root) * Transform.Rotation;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        restRotation = Transform.LocalRotation;
        (offset, velocity, lastRestVelocity, isTracking) = (default, default, default, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.LocalRotation = restRotation;
    }

    private static Vector3 Limited(Vector3 vector, float limit) =>
        vector.LengthSquared() > limit * limit ? Vector3.Normalize(vector) * limit : vector;

    /// <summary>
    /// Whether the point lies so far from the capsule's centre, measured in the world, that no point of the capsule can be
    /// there. Most ends are nowhere near most capsules, and this spares undoing the capsule's whole chain of parents for them.
    /// </summary>
    /// <remarks>
    /// The capsule's space stretches nothing by more than the square root of the largest row sum of its axes' dot products, which
    /// is the longest axis when they are square to each other. The margin covers the rounding of world places far down the
    /// runway. A space that is flat, tiny or badly skewed is left to the exact test, which undoes each level by itself, so that
    /// the answer is always the exact test's own.
    /// </remarks>
    internal static bool IsClearOf(CapsuleCollider capsule, Vector3 point, float reach)
    {
        const float Margin = 1.01f;
        const float Slack = 0.01f;
        ref readonly var space = ref capsule.Transform.LocalToWorld;
        var (x, y, z) = (space[0].AsVector3(), space[1].AsVector3(), space[2].AsVector3());
        var (xy, xz, yz) = (MathF.Abs(Vector3.Dot(x, y)), MathF.Abs(Vector3.Dot(x, z)), MathF.Abs(Vector3.Dot(y, z)));
        var (xx, yy, zz) = (x.LengthSquared(), y.LengthSquared(), z.LengthSquared());
        var stretchSquared = MathF.Max(xx + xy + xz, MathF.Max(yy + xy + yz, zz + xz + yz));
        var volume = MathF.Abs(Vector3.Dot(x, Vector3.Cross(y, z)));
        if (!(stretchSquared > 1e-8f && volume > 1e-3f * stretchSquared * MathF.Sqrt(stretchSquared)))
        {
            return false;
        }

        var clearance = (reach * MathF.Sqrt(stretchSquared) * Margin) + Slack;
        return Vector3.DistanceSquared(point, Vector3.Transform(capsule.Center, space)) > clearance * clearance;
    }

    private static Transform? SharedParent(CapsuleCollider[] capsules)
    {
        Transform? shared = null;
        foreach (var capsule in capsules)
        {
            shared = shared is null ? capsule.Transform : Closest(shared, capsule.Transform);
        }

        return shared;

        static Transform? Closest(Transform? first, Transform second)
        {
            while (first is not null && !second.IsWithin(first))
            {
                first = first.Parent;
            }

            return first;
        }
    }

    private Vector3 Avoid(Vector3 tip)
    {
        // The capsules of a body hang from one chain: the end is brought down it once, and then only along each one's own bones.
        var shared = Obstacles.Length > 1 ? SharedParent(Obstacles) : null;
        Vector3? inShared = null;
        foreach (var capsule in Obstacles)
        {
            var halfCore = MathF.Max(0, (capsule.Height / 2) - capsule.Radius);
            if (IsClearOf(capsule, tip, halfCore + capsule.Radius))
            {
                continue;
            }

            inShared ??= shared?.InverseTransformPoint(tip) ?? tip;
            var local = capsule.Transform.InverseTransformPoint(inShared.Value, shared) - capsule.Center;
            var core = Vector3.Up * Math.Clamp(local.Y, -halfCore, halfCore);
            if (Vector3.Distance(local, core) < capsule.Radius)
            {
                tip = capsule.Transform.TransformPoint(capsule.Center + core + ((local - core).Normalized * capsule.Radius));
                inShared = null;
            }
        }

        return tip;
    }

    private void Swing(Vector3 restVelocity, Vector3 restDirection, float seconds)
    {
        // Jolts and wind are capped, so that a sprint or a teleport gives a flick and no more.
        const float LargestJolt = 1.2f;
        const float FullWindSpeed = 20;
        var goal = Droop * (-Vector3.UnitY - restDirection) - Drag * Limited(restVelocity / FullWindSpeed, 1);
        var rate = MathF.Tau * Frequency;
        velocity -= Limited(restVelocity - lastRestVelocity, LargestJolt);
        velocity += (rate * rate * (goal - offset) - 2 * Damping * rate * velocity) * seconds;
        offset = Limited(offset + velocity * seconds, Reach);
    }
}
