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

    private Vector3 Avoid(Vector3 tip)
    {
        foreach (var capsule in Obstacles)
        {
            var local = capsule.Transform.InverseTransformPoint(tip) - capsule.Center;
            var halfCore = MathF.Max(0, (capsule.Height / 2) - capsule.Radius);
            var core = Vector3.Up * Math.Clamp(local.Y, -halfCore, halfCore);
            if (Vector3.Distance(local, core) < capsule.Radius)
            {
                tip = capsule.Transform.TransformPoint(capsule.Center + core + ((local - core).Normalized * capsule.Radius));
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
