namespace Strutnova.Game.Run;

/// <summary>A heel of the stack. It holds both shoes of the pair and shows the one for its column.</summary>
public sealed class HeelStand : Stand
{
    private const float Mass = 500;

    /// <summary>The downward push on a dropped heel, in multiples of gravity.</summary>
    private const float DropPush = 10;
    private const float SquashSeconds = 0.3f;

    private static readonly Vector3 Squash = new(0.5f, -0.12f, 0.5f);
    private static readonly Vector3 Echo = new(0.16f, -0.05f, 0.16f);

    public Template? effect;
    public Collider leftCollider = null!;
    public Collider rightCollider = null!;
    public SceneObject renderLeft = null!;
    public SceneObject renderRight = null!;

    private readonly Vector3 effectLocalPosition = new(0, -0.9f, 0.12f);
    private RigidBody? leftRigidbody;
    private RigidBody? rightRigidbody;
    private SceneObject? effectHolder;
    private bool right;

    // The squash and the echoes of each shoe, played again each time: a stack of twenty ripples on every heel taken.
    private Tween? leftPunch;
    private Tween? rightPunch;

    public RigidBody? ActiveRigidbody => right ? rightRigidbody : leftRigidbody;

    public override void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        right = (type & Type.RIGHT) != 0;
        base.Init(type, index, color, localPos, tag);
        var shoe = (right ? renderRight : renderLeft).Transform;
        shoe.KillTweens(complete: true);
        shoe.PunchScale(Squash, SquashSeconds, vibrato: 6, elasticity: 0.4f, ref Punch);
    }

    private Transform Shoe => (right ? renderRight : renderLeft).Transform;

    private ref Tween? Punch => ref right ? ref rightPunch : ref leftPunch;

    public override void Bend(float offset, float degrees) =>
        (Shoe.LocalPosition, Shoe.LocalRotation) = (Vector3.Right * offset, Quaternion.Euler(0, 0, degrees));

    public override void Ripple(float delay)
    {
        if (!Tween.IsTweening(Shoe))
        {
            Shoe.PunchScale(Echo, SquashSeconds, vibrato: 4, elasticity: 0.4f, ref Punch).Delayed(delay);
        }
    }

    public override void DoReset()
    {
        base.DoReset();
        Straighten(keepLook: false);
        ActiveCollision(false);
        leftRigidbody?.DestroyNow();
        rightRigidbody?.DestroyNow();
        leftRigidbody = rightRigidbody = null;
        renderRight.SetActive(right);
        renderLeft.SetActive(!right);
    }

    public override void ActiveCollision(bool active) =>
        (leftCollider.Enabled, rightCollider.Enabled) = (active && !right, active && right);

    public override void Drop()
    {
        if (hasDrop)
        {
            return;
        }

        Unbend();
        var body = BreakAway(Mass);
        (right ? ref rightRigidbody : ref leftRigidbody) = body;
        body.AddForce(Vector3.Up * Physics.Gravity.Y * DropPush, ForceKind.Acceleration);

        // Without a nudge a dropped heel would simply stay standing.
        var outwards = right ? 1 : -1;
        body.Velocity = new Vector3(outwards * Rng.Run.Range(3f, 7f), Rng.Run.Range(8f, 13f), Rng.Run.Range(-4f, 0f));
        body.AngularVelocity = new Vector3(Rng.Run.Range(-4f, 4f), Rng.Run.Range(-3f, 3f), -outwards * Rng.Run.Range(3f, 7f));
    }

    /// <summary>Takes the piece to where its look was bent to, so that a piece that leaves the column does not jump.</summary>
    public override void Unbend() => Straighten(keepLook: true);

    private void Straighten(bool keepLook)
    {
        foreach (var shoe in (ReadOnlySpan<Transform>)[renderLeft.Transform, renderRight.Transform])
        {
            if (keepLook && shoe.Owner.ActiveSelf && (shoe.LocalPosition != Vector3.Zero || !shoe.LocalRotation.IsIdentity))
            {
                Transform.SetPose(shoe.Position, shoe.Rotation);
            }

            (shoe.LocalPosition, shoe.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    public void createSlidesEffect()
    {
        effectHolder ??= effect?.Instantiate(Transform);
        effectHolder?.Transform.LocalPosition = effectLocalPosition;
    }
}
