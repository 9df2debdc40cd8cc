/*
 * Each clip method passes FigureClip a function of progress that is evaluated for every baked
 * frame. Movement comes either from keys eased by FigurePose.Between or from Wave with a whole
 * number of swings. All the clips loop, so each function must give the same pose at 0 and 1; keyed
 * ones do this by starting and ending on the same pose. Endings supplies the dances that
 * FigureControllers adds to both controllers.
 */
using static Strutnova.Game.Presentation.FigureClip;
using static Strutnova.Game.Presentation.Stances;

namespace Strutnova.Game.Presentation;

/// <summary>What a figure does standing: waiting, showing off in the menus, and taking a win or a loss.</summary>
internal static class ShowClips
{
    private static readonly FigurePose Glamour = Posed with { LeftArm = ArmPose.BehindHead, HeadTurn = new(0, 10, -6) };

    public static AnimationClip Idle() => Loop(FigureStates.Idle, 3.6f, progress => Alive(Posed, progress));

    public static AnimationClip ShopStand() => Loop(FigureStates.ShopStand, 7, progress =>
    {
        // Mirroring would also swap the feet, so both legs are put back and only the left toes
        // turn. The weight changes hips without a step.
        var otherHip = Posed.Mirrored() with { LeftLeg = Posed.LeftLeg with { Turn = new(0, 16, 0) }, RightLeg = Posed.RightLeg };
        // Progress before the first key stays on the first pose, so Posed holds for 1.4 of the 7
        // seconds.
        return Alive(
            FigurePose.Between(progress, (0.2f, Posed), (0.3f, Glamour), (0.5f, Glamour), (0.62f, otherHip), (0.88f, otherHip), (1, Posed)),
            progress);
    });

    /// <summary>
    /// Made with Loop and not RunwayWalk.Clip, so it gets no foot-step events. Akimbo replaces the
    /// right arm's swing entirely.
    /// </summary>
    public static AnimationClip WalkUnlock() => Loop(FigureStates.WalkUnlock, RunwayWalk.CycleSeconds, cycle =>
        RunwayWalk.At(cycle, 0.9f) with { RightArm = ArmPose.Akimbo });

    /// <summary>Kicks up a heel and looks at it: for a new pair.</summary>
    public static AnimationClip ShowOff() => Loop(FigureStates.ShowOff, 2.6f, progress =>
    {
        var kick = Posed with
        {
            LeftLeg = new(new(0.3f, 0.36f, -0.3f), new(70, -25, 0), new(-0.2f, 0, 0)),
            ChestTurn = new(-2, -10, -3),
            HeadTurn = new(8, -18, 8),
            LeftArm = ArmPose.Spread.Moved(-0.06f, -0.2f, 0),
            RightArm = ArmPose.Raised,
        };
        return Alive(FigurePose.Between(progress, (0.08f, Posed), (0.28f, kick), (0.72f, kick), (0.92f, Posed)), progress);
    });

    /// <summary>
    /// x points outwards on each arm, so opposite signs carry both hands to the same side. They bob
    /// twice for each sway.
    /// </summary>
    public static AnimationClip Win(string name) => Loop(name, 1.1f, progress => Swaying(Wave(progress)) with
    {
        LeftArm = ArmPose.Raised.Moved(0.08f * Wave(progress, delay: 0.08f), 0.03f * Wave(progress, 2, 0.25f), 0),
        RightArm = ArmPose.Raised.Moved(-0.08f * Wave(progress, delay: 0.08f), 0.03f * Wave(progress, 2, 0.25f), 0),
    });

    public static AnimationClip Angry() => Loop(FigureStates.Angry, 1.3f, progress =>
    {
        var fists = new ArmPose(new(0.17f, -0.42f, -0.1f), new(0.3f, 0, -1), new(0, 0, 60));
        // The head shake depends on progress and is inherited by windUp, so it goes on through all
        // the keys.
        var fuming = Even with { ChestTurn = new(12, 0, 0), HeadTurn = new(6, 14 * Wave(progress, 2), 0), Arms = fists };
        var windUp = fuming with
        {
            Hips = new(-0.05f, 0, 0),
            ChestTurn = new(-4, 0, 4),
            RightLeg = new(new(0.11f, 0.12f, -0.1f), new(20, 10, 0)),
            Arms = new(new(0.1f, -0.22f, 0.16f), new(0.4f, -0.3f, -1)),
        };
        // The stamp: the raised right foot comes down between 0.38 and 0.5, in about 0.16 seconds,
        // and the hips drop with it.
        return FigurePose.Between(
            progress, (0.05f, fuming), (0.38f, windUp), (0.5f, fuming with { Hips = new(0, -0.04f, -0.03f) }), (0.7f, fuming));
    });

    /// <summary>
    /// Six small swings a loop make the sobs, one every 0.4 seconds, over a single slow turn of
    /// chest and head. Half a swing of delay on the right hand makes both hands move to the same
    /// side.
    /// </summary>
    public static AnimationClip Cry() => Loop(FigureStates.Cry, 2.4f, progress => Even with
    {
        Hips = new(0, -0.045f + (0.006f * Wave(progress, 6)), -0.04f),
        ChestTurn = new(14 + (2.5f * Wave(progress, 6)), 7 * Wave(progress), 0),
        HeadTurn = new(22 + (2 * Wave(progress, 6, 0.15f)), 12 * Wave(progress), 0),
        Legs = new(new(0.12f, 0, 0), new(0, -12, 0), new(-0.2f, 0, 0)),
        LeftArm = ArmPose.AtFace.Moved(0.01f * Wave(progress, 4), 0, 0),
        RightArm = ArmPose.AtFace.Moved(0.01f * Wave(progress, 4, 0.5f), 0, 0),
    });

    public static IEnumerable<AnimationClip> Endings()
    {
        (float Seconds, Func<float, FigurePose> Pose)[] dances = [(1.1f, Disco), (4.4f, Vogue), (3.3f, Twirl), (2.2f, Waving)];
        // Names and dances are paired by position, so their orders must agree. Zip stops at the
        // shorter list, and a name without a dance would get no clip.
        return FigureStates.EndingPoses.Zip(dances, (name, dance) => Loop(name, dance.Seconds, dance.Pose));
    }

    /// <summary>
    /// The arm rises and falls once a loop, resting briefly at each end where the wave passes 0.9.
    /// The heights differ by 0.682, so halfway ArmPose.Lerp pushes the hand 0.118 outwards and
    /// 0.085 forward, round the shoulder.
    /// </summary>
    private static FigurePose Disco(float progress) => Swaying(Wave(progress)) with
    {
        LeftArm = ArmPose.Akimbo,
        RightArm = ArmPose.Lerp(
            new(new(-0.1f, -0.3f, 0.22f), new(1, -0.4f, 0.2f)), ArmPose.Raised.Moved(0.06f, -0.02f, 0.05f),
            Maths.SmoothStep(-0.9f, 0.9f, Wave(progress))),
    };

    private static FigurePose Vogue(float progress)
    {
        var framed = Swaying(1) with { LeftArm = ArmPose.BehindHead, RightArm = ArmPose.Akimbo };
        var stretched = Swaying(-1) with { LeftArm = ArmPose.Spread, RightArm = ArmPose.Raised.Moved(-0.14f, 0.04f, 0) };
        var crowned = Swaying(1) with { Arms = ArmPose.BehindHead };
        var done = Swaying(-1) with { Arms = ArmPose.Akimbo };
        // Each change takes 0.09 of the clip, about 0.4 seconds, and lands on a quarter, so a new
        // pose arrives every 1.1 seconds. The last change returns to framed, where the loop began.
        return Alive(
            FigurePose.Between(
                progress, (0.16f, framed), (0.25f, stretched), (0.41f, stretched), (0.5f, crowned),
                (0.66f, crowned), (0.75f, done), (0.91f, done), (1, framed)),
            progress);
    }

    private static FigurePose Twirl(float progress)
    {
        var turning = Even with
        {
            LeftLeg = new(new(0.04f, 0.2f, -0.1f), new(40, 20, 0)),
            RightLeg = new(new(0, 0, -0.04f), new(8, 0, 0)),
            Arms = ArmPose.Spread.Moved(-0.02f, 0.12f, 0),
        };
        var finish = Posed with { LeftArm = ArmPose.Raised };
        var pose = FigurePose.Between(
            progress, (0, Posed), (0.12f, turning), (0.36f, turning), (0.5f, finish), (0.85f, finish), (1, Posed));
        // Set outside the keys, so that one ease covers the whole turn instead of restarting at
        // each key. It stays at 360 afterwards, which is the same turn as 0, so the loop restarts
        // without unwinding.
        return Alive(pose, progress) with { Spin = 360 * Maths.SmoothStep(0.06f, 0.44f, progress) };
    }

    /// <summary>
    /// The hand sweeps between 0.15 and 0.29 outwards four times a loop, and the wrist follows 0.15
    /// of a swing late.
    /// </summary>
    private static FigurePose Waving(float progress) => Alive(Posed, progress) with
    {
        LeftArm = new(new(0.22f + (0.07f * Wave(progress, 4)), 0.27f, 0.1f), new(1, -1, 0), new(0, -60, -15 * Wave(progress, 4, 0.15f))),
    };
}
