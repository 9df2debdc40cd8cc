namespace Strutnova.Game.Run;

/// <summary>
/// The stack's fall. Standing, its columns follow her legs and its body is carried; once she loses, the whole stack becomes one
/// simulated body, joined to her feet, that topples with her, and an obstacle sends it over with a push. Standing it upright again
/// undoes the joints.
/// </summary>
public sealed class StackTopple(Transform holder, RigidBody body, BoxCollider box, ParentConstraint[] columns)
{
    public const float FallSeconds = 1;
    public const float CrashTimeScale = 2;

    public static readonly Vector3 CrashLean = new(-30, 0, 0);

    /// <summary>
    /// The lean above as the spin, in radians a second, that the toppling stack and her limbs set off with. Simulated bodies do not
    /// follow her transform, so without it they would stand on the spot until they fell to whichever side, from the top of the stack.
    /// The lean would go on pushing for its whole second; a single push must be harder to carry the stack back over its foot.
    /// </summary>
    public static readonly Vector3 CrashSpin = CrashLean * (LeanPushes * Maths.DegreesToRadians / FallSeconds);

    private const float LeanPushes = 3;

    private readonly List<FixedJoint> footJoints = [];

    /// <summary>The stack stands upright on her feet, joined to nothing.</summary>
    public void Reset()
    {
        footJoints.ForEach(joint => joint.DestroyNow());
        footJoints.Clear();
        SetStanding(true);
        holder.ResetLocalPose();
    }

    /// <summary>The pieces stop bending and collide, and the stack falls as one body from the feet that carry a column.</summary>
    public void Topple(IEnumerable<Stand> stands, Transform? leftFoot, Transform? rightFoot)
    {
        foreach (var stand in stands)
        {
            stand.Unbend();
            stand.ActiveCollision(true);
        }

        JoinFoot(leftFoot);
        JoinFoot(rightFoot);
        SetStanding(false);
    }

    /// <summary>
    /// Spins the toppling stack as <paramref name="runner"/> crashes forwards. The solver turns a body about the middle of its shapes:
    /// that middle must move as it would when turning about her root, or the foot of the stack would swing forwards into the obstacle.
    /// </summary>
    public void Push(Transform runner, IEnumerable<Stand> stands, float pieceHeight)
    {
        if (!body.IsKinematic)
        {
            body.AngularVelocity = CrashSpin;
            body.Velocity = Vector3.Cross(CrashSpin, Middle(stands, pieceHeight) - runner.Position);
        }
    }

    private Vector3 Middle(IEnumerable<Stand> stands, float pieceHeight)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var stand in stands)
        {
            (sum, count) = (sum + stand.Transform.Position + (Vector3.Down * pieceHeight / 2), count + 1);
        }

        return count == 0 ? holder.Position : sum / count;
    }

    private void JoinFoot(Transform? foot)
    {
        if (foot?.Owner.GetInParents<RigidBody>() is { } limb)
        {
            footJoints.Add(limb.Owner.Add(new FixedJoint { ConnectedBody = body }));
        }
    }

    private void SetStanding(bool isStanding)
    {
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.IsKinematic = isStanding;
        box.Enabled = isStanding;
        foreach (var column in columns)
        {
            column.Enabled = isStanding;
        }
    }
}
