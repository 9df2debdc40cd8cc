using static Strutnova.Game.Presentation.FigureClip;
using static Strutnova.Game.Presentation.Stances;

namespace Strutnova.Game.Presentation;

/// <summary>What the actors of the ending cinematics do. A clip that does not loop holds its last pose.</summary>
internal static class ActingClips
{
    public static AnimationClip Stand(string name) => Loop(name, 3.6f, progress => Alive(Even, progress));

    public static AnimationClip LookBack() => Once(FigureStates.LookBack, 0.6f, progress => FigurePose.Lerp(
        Even, Posed with { HipsTurn = new(4, 25, 8), ChestTurn = new(-4, 62, -4), HeadTurn = new(0, 125, 0) }, Maths.SmoothStep(0, 1, progress)));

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
        return FigurePose.Between(progress, (0, Even), (0.3f, ducked), (0.6f, ducked), (1, FigurePose.Lerp(Even, ducked, 0.5f)));
    });

    public static AnimationClip Push() => Once(FigureStates.Push, 1.1f, progress =>
    {
        var drawn = Even with { ChestTurn = new(-10, 0, 0), Arms = new(new(0.06f, -0.1f, 0.16f), new(0.5f, -1, -0.5f), new(0, 80, 50)) };
        var shove = drawn with
        {
            Hips = new(0, -0.08f, 0.16f),
            ChestTurn = new(18, 0, 0),
            LeftLeg = new(new(0.1f, 0, 0.34f), new(0, 8, 0)),
            Arms = drawn.LeftArm.Moved(-0.03f, 0.16f, 0.3f),
        };
        return FigurePose.Between(progress, (0, Even), (0.25f, drawn), (0.42f, shove), (0.65f, shove), (1, Even with { Arms = ArmPose.Akimbo }));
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
        var toppling = Even with
        {
            Hips = new(0, -0.16f, -0.2f),
            HipsTurn = new(-18, 0, 0),
            ChestTurn = new(-30, 0, 8),
            HeadTurn = new(-20, 0, 0),
            LeftLeg = new(new(0.12f, 0.3f, 0.4f), new(-30, 0, 0)),
            Arms = ArmPose.Raised.Moved(0.1f, -0.1f, 0.1f),
        };
        var seated = new FigurePose
        {
            Hips = new(0, -0.92f, -0.5f),
            HipsTurn = new(-45, 0, 0),
            ChestTurn = new(-26, 0, 0),
            HeadTurn = new(8, 0, 8),
            LeftLeg = new(new(0.16f, 0.02f, 0.38f), new(-55, 10, 0), new(0, 2, 0)),
            RightLeg = new(new(0.2f, 0, 0.12f), new(-10, 0, 0), new(-0.6f, 2, 0)),
            Arms = new(new(0.12f, -0.44f, 0), new(0, 0, -1), new(0, 0, 70)),
        };
        return FigurePose.Between(progress, (0, Even), (0.35f, toppling), (0.65f, seated), (0.78f, FigurePose.Lerp(seated, toppling, 0.07f)), (0.9f, seated));
    });

    public static AnimationClip Clap() => Loop(FigureStates.Clap, 1.6f, progress => Swaying(0.4f * Wave(progress)) with
    {
        Arms = new(new(-0.075f + (0.045f * Wave(progress, 4)), -0.08f, 0.25f), new(0.7f, -1, 0), new(0, 0, 25)),
    });
}
