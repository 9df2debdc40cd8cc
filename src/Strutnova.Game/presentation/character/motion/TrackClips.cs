/*
 * Makes the clips for sliding in the splits, landing in that slide, balancing, jumping and coming
 * down from a jump. Each method hands a function from progress to pose to a clip builder. Slide
 * and LandOnSlider share Splits through Sliding, Jump is built on Leap, and the others lay their
 * changes over poses from RunwayWalk.
 */
using static Strutnova.Game.Presentation.FigureClip;

namespace Strutnova.Game.Presentation;

/// <summary>What a runner does on the track besides walking.</summary>
internal static class TrackClips
{
    private const float JumpSeconds = 3;
    private const float SplitsHeight = 0.128f;

    /// <summary>
    /// Lowers the hip joints from 1 to 0.128 and lays each leg out level at that height. A foot
    /// lands at 0.078 + 1 - 0.002 = 1.076 to its side, which leaves the leg 2 mm short of its full
    /// standing length.
    /// </summary>
    private static readonly FigurePose Splits = new()
    {
        Hips = new(0, SplitsHeight - FigureSkeleton.HipJointY, 0),
        ChestTurn = new(-5, 0, 0),
        HeadTurn = new(-3, 0, 0),
        Legs = new(new(FigureSkeleton.HipJointX + FigureSkeleton.HipJointY - 0.002f, SplitsHeight, 0), new(0, 0, 90)),
        Arms = ArmPose.Raised.Moved(0.12f, -0.1f, 0),
        ColumnsFollowFeet = 1,
    };

    private static readonly FigurePose Leap = new()
    {
        HipsTurn = new(6, 12, 0),
        ChestTurn = new(-10, -8, 0),
        HeadTurn = new(-8, 0, 0),
        LeftLeg = new(new(0.08f, 0.27f, 0.22f), new(28, 4, 0)),
        RightLeg = new(new(0.13f, 0.16f, -0.68f), new(50, 8, 0)),
        LeftArm = ArmPose.Spread.Moved(-0.025f, 0.12f, -0.16f),
        RightArm = ArmPose.Raised.Moved(0.1f, -0.085f, 0.02f),
    };

    public static AnimationClip Slide() => Loop(FigureStates.Slide, 1.6f, Sliding);

    /// <summary>
    /// Starts and ends on Sliding(0), the pose Slide opens with, so the two join without a jump;
    /// the deepest fold comes after about 0.16 seconds.
    /// </summary>
    public static AnimationClip LandOnSlider() => Once(FigureStates.LandOnSlider, 0.45f, progress => FigurePose.Between(
        progress,
        (0, Sliding(0)),
        (0.35f, Splits with { ChestTurn = new(20, 0, 0), HeadTurn = new(12, 0, 0), Arms = ArmPose.Spread }),
        (1, Sliding(0))));

    public static AnimationClip Balance() => RunwayWalk.Clip(FigureStates.Balance, cycle =>
    {
        var walk = RunwayWalk.At(cycle, 0.85f);
        // One wobble drives chest, head and arms, so they stay in step: at 1 the chest tilts by 6,
        // the head by -2, the left arm drops 0.06 and the right rises as much.
        var wobble = Wave(cycle, 2, 0.1f) + (0.4f * Wave(cycle, 5));
        return walk with
        {
            Hips = walk.Hips * new Vector3(0.4f, 1.5f, 1),
            HipsTurn = walk.HipsTurn * 0.5f,
            ChestTurn = new(4, 0, 6 * wobble),
            HeadTurn = new(12, 0, -2 * wobble),
            LeftArm = ArmPose.Spread.Moved(0, -0.06f * wobble, 0),
            RightArm = ArmPose.Spread.Moved(0, 0.06f * wobble, 0),
        };
    });

    public static AnimationClip Jump()
    {
        var soaring = Leap with { ChestTurn = new(-14, -4, 4), LeftArm = ArmPose.Raised.Moved(0.12f, -0.1f, -0.08f) };
        var reaching = RunwayWalk.At(0, 0.8f) with { Arms = ArmPose.Spread.Moved(0, 0.1f, 0), HeadTurn = new(8, 0, 0) };
        // Over 3 seconds the keys fall at 0, 0.36, 1.5 and 2.85. The last is based on the walk at
        // cycle 0, where Landing's walk begins.
        return Once(FigureStates.Jump, JumpSeconds, progress =>
            FigurePose.Between(progress, (0, RunwayWalk.At(0.9f)), (0.12f, Leap), (0.5f, soaring), (0.95f, reaching)));
    }

    /// <summary>One cycle of the walk that begins by taking her weight in the knees, so that she stays on the beat.</summary>
    public static AnimationClip Landing() => RunwayWalk.WithSteps(Once(FigureStates.Landing, RunwayWalk.CycleSeconds, cycle =>
    {
        var walk = RunwayWalk.At(cycle);
        var crouch = walk with { Hips = walk.Hips + new Vector3(0, -0.13f, -0.04f), ChestTurn = new(14, 0, 0), Arms = ArmPose.Spread };
        // The crouch has weight 0.5 at cycle 0, 1 at 0.1, 0.5 again at 0.3 and none from 0.5 on,
        // so the clip ends in the plain walk.
        return FigurePose.Lerp(walk, crouch, Maths.SmoothStep(-0.1f, 0.1f, cycle) * Maths.SmoothStep(0.5f, 0.1f, cycle));
    }));

    private static FigurePose Sliding(float progress) => Splits with
    {
        ChestTurn = Splits.ChestTurn.WithZ(6 * Wave(progress)),
        HeadTurn = Splits.HeadTurn.WithZ(5 * Wave(progress, delay: 0.12f)),
        LeftArm = Splits.LeftArm.Moved(0.04f * Wave(progress, delay: 0.1f), -0.04f * Wave(progress, delay: 0.1f), 0),
        RightArm = Splits.RightArm.Moved(-0.04f * Wave(progress, delay: 0.1f), 0.04f * Wave(progress, delay: 0.1f), 0),
    };
}
