namespace Strutnova.Game.Run;

// The columns follow her legs until she loses; then the whole stack topples with her, as its own part has it.
public sealed partial class StandsHolder
{
    /// <inheritdoc cref="StackTopple.CrashSpin"/>
    public static readonly Vector3 CrashSpin = StackTopple.CrashSpin;

    public ParentConstraint rightParentConstraint = null!;
    public ParentConstraint leftParentConstraint = null!;
    public ParentConstraint midParentConstraint = null!;
    public RigidBody holderRigidbody = null!;
    public BoxCollider holderBoxCollider = null!;
    public Transform? rightLeg;
    public Transform? leftLeg;

    private StackTopple? toppling;

    // Made at its first use, since the stack's template gives it its body after it is made.
    private StackTopple Toppling => toppling ??=
        new(Transform, holderRigidbody, holderBoxCollider, [leftParentConstraint, rightParentConstraint, midParentConstraint]);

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
            Toppling.Topple(AllStands, leftStands.Count > 0 ? leftLeg : null, rightLeg);
        }

        var player = Player.Instance.Transform;
        if (from == LoseCause.Obstacle)
        {
            player.KillTweens();
            player.TweenRotation(StackTopple.CrashLean, StackTopple.FallSeconds);
            Clock.Scale = StackTopple.CrashTimeScale;
            Toppling.Push(player, AllStands, STAND_HEIGHT);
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

    private void StandUpright() => Toppling.Reset();
}
