namespace Strutnova.Game.Presentation;

/// <summary>
/// A whole pose, told as a choreographer would. Turns are degrees against the floor, not against the part below: x bows forward,
/// y turns right, z lifts the right side.
/// </summary>
internal readonly record struct FigurePose
{
    /// <summary>How far the hips are from where they are when she stands straight.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    public Vector3 ChestTurn { get; init; }

    public Vector3 HeadTurn { get; init; }

    public LegPose LeftLeg { get; init; }

    public LegPose RightLeg { get; init; }

    public ArmPose LeftArm { get; init; }

    public ArmPose RightArm { get; init; }

    /// <summary>At 0 the heel columns hang straight down; at 1 they carry on the line of the feet, as in the splits.</summary>
    public float ColumnsFollowFeet { get; init; }

    /// <summary>Turns the finished pose on the spot, in degrees.</summary>
    public float Spin { get; init; }

    public LegPose Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    public ArmPose Arms
    {
        init => LeftArm = RightArm = value;
    }

    public static FigurePose Lerp(FigurePose from, FigurePose to, float t) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        HipsTurn = Vector3.Lerp(from.HipsTurn, to.HipsTurn, t),
        ChestTurn = Vector3.Lerp(from.ChestTurn, to.ChestTurn, t),
        HeadTurn = Vector3.Lerp(from.HeadTurn, to.HeadTurn, t),
        LeftLeg = LegPose.Lerp(from.LeftLeg, to.LeftLeg, t),
        RightLeg = LegPose.Lerp(from.RightLeg, to.RightLeg, t),
        LeftArm = ArmPose.Lerp(from.LeftArm, to.LeftArm, t),
        RightArm = ArmPose.Lerp(from.RightArm, to.RightArm, t),
        ColumnsFollowFeet = float.Lerp(from.ColumnsFollowFeet, to.ColumnsFollowFeet, t),
        Spin = float.Lerp(from.Spin, to.Spin, t),
    };

    /// <summary>Eases from key to key, by progress.</summary>
    public static FigurePose Between(float progress, params ReadOnlySpan<(float At, FigurePose Pose)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < progress)
        {
            next++;
        }

        return Lerp(keys[next - 1].Pose, keys[next].Pose, Maths.SmoothStep(keys[next - 1].At, keys[next].At, progress));
    }

    public FigurePose Mirrored() => this with
    {
        Hips = Hips.WithX(-Hips.X),
        HipsTurn = PoseSolver.Sided(HipsTurn, -1),
        ChestTurn = PoseSolver.Sided(ChestTurn, -1),
        HeadTurn = PoseSolver.Sided(HeadTurn, -1),
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
        LeftArm = RightArm,
        RightArm = LeftArm,
        Spin = -Spin,
    };
}
