namespace Strutnova.Engine;

/// <summary>Lets its object fall and tumble, shaped by the enabled solid colliders at and below it that no other body owns.</summary>
public sealed class RigidBody : Behaviour
{
    private const float LightestMass = 1e-3f;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Register(IsRunning);
        }
    }

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LightestMass);
    } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Looks ahead for contacts, so that a fast body does not pass through thin ground.</summary>
    public bool IsContinuous { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Vector3 PendingAcceleration { get; set; }

    public void AddForce(Vector3 push, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        if (kind == ForceKind.Impulse)
        {
            Velocity += push / Mass;
        }
        else
        {
            PendingAcceleration += kind == ForceKind.Force ? push / Mass : push;
        }
    }

    protected override void OnEnable() => Register(isEnabled: true);

    protected override void OnDisable() => Register(isEnabled: false);

    private void Register(bool isEnabled) => PhysicsWorld.Current.Bodies.Track(this, isEnabled && !IsKinematic);
}
