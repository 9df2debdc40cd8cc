/*
 * Each method builds one clip by handing FigureClip a function from progress, 0 to 1, to a
 * FigurePose. Most of them start from Even or Posed and ease through keyed poses, while Stand and
 * Clap loop. FigureControllers.BuildActor makes the clips into states, and its transitions find
 * them by name, so the names have to match.
 */
using static Strutnova.Game.Presentation.FigureClip;
using static Strutnova.Game.Presentation.Stances;

namespace Strutnova.Game.Presentation;

/// <summary>What the actors of the ending cinematics do. A clip that does not loop holds its last pose.</summary>
internal static class ActingClips
{
    public static AnimationClip Stand(string name) => Loop(name, 3.6f, progress =>
        Alive(Even with { Arms = ArmPose.Loose.Moved(-0.04f, -0.01f, 0.02f) with { Wrist = default } }, progress));

    /// <summary>
    /// Turns are against the floor, so the head at 125 is only 63 degrees past the chest at 62.
    /// </summary>
    public static AnimationClip LookBack() => Once(FigureStates.LookBack, 0.6f, progress => FigurePose.Lerp(
        Even, Posed with { HipsTurn = new(4, 25, 8), ChestTurn = new(-4, 62, -4), HeadTurn = new(0, 125, 0) },
        Maths.SmoothStep(0, 1, progress)));

    /// <summary>
    /// Runs the walk from cycle 0.25 to 1.25, which is allowed because the walk repeats every 1.
    /// From progress 0.65 it melts into Posed.
    /// </summary>
    public static AnimationClip StepForward() => Once(FigureStates.StepForward, 1.2f, progress =>
        FigurePose.Lerp(RunwayWalk.At(0.25f + progress), Posed, Maths.SmoothStep(0.65f, 1, progress)));

    public static AnimationClip Dodge() => Once(FigureStates.Dodge, 0.9f, progress =>
    {
        var ducked = Even with
        {
            Hips = new(0.14f, -0.17f, -0.06f),
            ChestTurn = new(16, -25, -26),
            HeadTurn = new(0, -40, -12),
            RightLeg = new(new(0.32f, 0, -0.05f), new(0, 25, 0)),
            Arms = ArmPose.AtFace.Moved(0.1f, -0.06f, 0.08f),
        };
        // Equal neighbouring keys make a hold, here from 0.27 to 0.54 seconds. She ends only half
        // risen.
        return FigurePose.Between(progress, (0, Even), (0.3f, ducked), (0.6f, ducked), (1, FigurePose.Lerp(Even, ducked, 0.5f)));
    });

    public static AnimationClip Push() => Once(FigureStates.Push, 1.1f, progress =>
    {
        var drawn = Even with { ChestTurn = new(-10, 0, 0), Arms = new(new(0.06f, -0.1f, 0.16f), new(0.5f, -1, -0.5f), new(0, 80, 50)) };
        // Arms can only be set, so the shared value is read back from LeftArm. The reach becomes
        // (0.03, 0.06, 0.46), about 0.465 long and just inside the arm's 0.47.
        var shove = drawn with
        {
            Hips = new(0, -0.08f, 0.16f),
            ChestTurn = new(18, 0, 0),
            LeftLeg = new(new(0.1f, 0, 0.34f), new(0, 8, 0)),
            Arms = drawn.LeftArm.Moved(-0.03f, 0.16f, 0.3f),
        };
        return FigurePose.Between(
            progress, (0, Even), (0.25f, drawn), (0.42f, shove), (0.65f, shove), (1, Even with { Arms = ArmPose.Akimbo }));
    });

    public static AnimationClip Kiss() => Once(FigureStates.Kiss, 1, progress =>
    {
        var embrace = Even with
        {
            Hips = new(0.03f, 0, 0.04f),
            ChestTurn = new(10, 0, 0),
            HeadTurn = new(-4, 0, 16),
            LeftLeg = new(new(0.08f, 0, -0.2f), new(24, 0, 0)),
            RightLeg = new(new(0.05f, 0, 0.02f)),
            Arms = new(new(0.02f, -0.02f, 0.36f), new(1, -0.6f, 0), new(0, 0, -30)),
        };
        return FigurePose.Between(progress, (0, Even), (1, embrace));
    });

    public static AnimationClip Fall() => Once(FigureStates.Fall, 1.2f, progress =>
    {
        var reeling = Even with
        {
            Hips = new(0, -0.1f, -0.16f),
            ChestTurn = new(-24, 0, 8),
            HeadTurn = new(-20, 0, 0),
            LeftLeg = new(new(0.12f, 0, -0.4f), new(20, 0, 0)),
            Arms = ArmPose.Raised.Moved(0.1f, -0.1f, 0.1f),
        };
        // Built from nothing rather than from Even, so whatever is not set here is zero. The knee
        // hint points down as well as forward, to bring the knees to the floor.
        var kneeling = new FigurePose
        {
            Hips = new(0, -0.6f, -0.3f),
            HipsTurn = new(-10, 0, 0),
            ChestTurn = new(22, 0, 0),
            HeadTurn = new(28, 0, 8),
            Legs = new(new(0.13f, 0, -0.74f), new(85, 0, 0), new(-0.1f, -0.5f, 0)),
            Arms = ArmPose.AtFace,
        };
        // The last key is at 0.85, and progress beyond it stays on kneeling.
        return FigurePose.Between(progress, (0, Even), (0.35f, reeling), (0.85f, kneeling));
    });

    /// <summary>
    /// x points outwards on both sides, so one value brings the hands together: it runs between
    /// -0.12 and -0.03, four times a loop.
    /// </summary>
    public static AnimationClip Clap() => Loop(FigureStates.Clap, 1.6f, progress => Swaying(0.4f * Wave(progress)) with
    {
        Arms = new(new(-0.075f + (0.045f * Wave(progress, 4)), -0.08f, 0.25f), new(0.7f, -1, 0), new(0, 0, 25)),
    });
}
