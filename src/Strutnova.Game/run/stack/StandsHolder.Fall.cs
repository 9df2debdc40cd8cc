namespace Strutnova.Game.Run;

// The columns follow her legs until she loses; then the whole stack becomes one body, joined to her feet, and topples with her.
public sealed partial class StandsHolder
{
    private const float FallSeconds = 1;
    private const float CrashTimeScale = 2;

    private static readonly Vector3 CrashLean = new(-30, 0, 0);

    /// <summary>
    /// The lean above as the spin, in radians a second, that the toppling stack and her limbs set off with. Simulated bodies do not
    /// follow her transform, so without it they would stand on the spot until they fell to whichever side, from the top of the stack.
    /// The lean would go on pushing for its whole second; a single push must be harder to carry the stack back over its foot.
    /// </summary>
    public static readonly Vector3 CrashSpin = CrashLean * (LeanPushes * Maths.DegreesToRadians / FallSeconds);

    private const float LeanPushes = 3;

    public ParentConstraint rightParentConstraint = null!;
    public ParentConstraint leftParentConstraint = null!;
    public ParentConstraint midParentConstraint = null!;
    public RigidBody holderRigidbody = null!;
    public BoxCollider holderBoxCollider = null!;
    public Transform? rightLeg;
    public Transform? leftLeg;

    private readonly List<FixedJoint> footJoints = [];

    public void UpdateWithRenderer(IFigureLook characterRenderer)
    {
        (leftLeg, rightLeg) = (characterRenderer.LeftFoot, characterRenderer.RightFoot);
        leftParentConstraint.SetSource(0, characterRenderer.LeftSole ?? leftLeg);
        rightParentConstraint.SetSource(0, characterRenderer.RightSole ?? rightLeg);
    }

    /// <param name="from">One of <see cref="LoseCause"/>.</param>
    public void Lose(string from)
    {
        if (GetChildCount(force: true) > 0)
        {
            Topple();
        }

        var player = Player.Instance.Transform;
        if (from == LoseCause.Obstacle)
        {
            player.KillTweens();
            player.TweenRotation(CrashLean, FallSeconds);
            Clock.Scale = CrashTimeScale;
            if (!holderRigidbody.IsKinematic)
            {
                // The solver turns a body about the middle of its shapes: that middle must move as it would when turning about her root,
                // or the foot of the stack would swing forwards into the obstacle.
                holderRigidbody.AngularVelocity = CrashSpin;
                holderRigidbody.Velocity = Vector3.Cross(CrashSpin, StackMiddle() - player.Position);
            }
        }
        else if (from == LoseCause.FlatGround)
        {
            // She stays in front of it: a platform here is solid down to the runway, and she would sink through both.
            player.KillTweens();
        }
    }

    public void Revive()
    {
        foreach (var column in (ReadOnlySpan<List<Stand>>)[leftStands, rightStands, midStands])
        {
            for (var i = 0; i < column.Count; i++)
            {
                column[i].DoReset();
                column[i].Transform.LocalPosition = Vector3.Down * STAND_HEIGHT * i;
            }
        }

        StandUpright();
        StillSway();
        UpdatePositionWithStands();
    }

    private void Topple()
    {
        foreach (var stand in AllStands)
        {
            stand.Unbend();
            stand.ActiveCollision(true);
        }

        JoinFoot(leftStands.Count > 0 ? leftLeg : null);
        JoinFoot(rightLeg);
        SetStanding(false);
    }

    private Vector3 StackMiddle()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var stand in AllStands)
        {
            (sum, count) = (sum + stand.Transform.Position + (Vector3.Down * STAND_HEIGHT / 2), count + 1);
        }

        return count == 0 ? Transform.Position : sum / count;
    }

    private void JoinFoot(Transform? foot)
    {
        if (foot?.Owner.GetInParents<RigidBody>() is { } limb)
        {
            footJoints.Add(limb.Owner.Add(new FixedJoint { ConnectedBody = holderRigidbody }));
        }
    }

    private void StandUpright()
    {
        footJoints.ForEach(joint => joint.DestroyNow());
        footJoints.Clear();
        SetStanding(true);
        Transform.ResetLocalPose();
    }

    private void SetStanding(bool isStanding)
    {
        (holderRigidbody.Velocity, holderRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        holderRigidbody.IsKinematic = isStanding;
        holderBoxCollider.Enabled = isStanding;
        leftParentConstraint.Enabled = rightParentConstraint.Enabled = midParentConstraint.Enabled = isStanding;
    }
}
