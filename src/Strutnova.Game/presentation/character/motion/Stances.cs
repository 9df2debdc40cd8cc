using static Strutnova.Game.Presentation.FigureClip;

namespace Strutnova.Game.Presentation;

/// <summary>The standing poses that many clips start from or return to.</summary>
internal static class Stances
{
    /// <summary>Square on both feet.</summary>
    public static readonly FigurePose Even = new()
    {
        Hips = new(0, -0.008f, 0.01f),
        HipsTurn = new(3, 0, 0),
        ChestTurn = new(-3, 0, 0),
        Legs = new(new(0.11f, 0, 0), new(0, 10, 0)),
        Arms = ArmPose.Loose,
    };

    /// <summary>Weight on the right leg, that hip out with a hand on it, the other knee bent across.</summary>
    public static readonly FigurePose Posed = new()
    {
        Hips = new(0.05f, 0, 0.015f),
        HipsTurn = new(4, 6, 9),
        ChestTurn = new(-4, -3, -6),
        HeadTurn = new(2, 0, 4),
        LeftLeg = new(new(0.115f, 0, 0.075f), new(5, 18, 0), new(-0.5f, 0, 0)),
        RightLeg = new(new(0.035f, 0, -0.015f), new(0, 12, 0)),
        LeftArm = ArmPose.Loose.Moved(-0.04f, -0.01f, 0),
        RightArm = ArmPose.Akimbo,
    };

    /// <summary>Lets a held pose breathe and shift a little.</summary>
    public static FigurePose Alive(FigurePose pose, float progress) => pose with
    {
        Hips = pose.Hips + new Vector3(0.007f * Wave(progress), 0, 0),
        HipsTurn = pose.HipsTurn + new Vector3(0, 2 * Wave(progress, delay: 0.2f), 1.2f * Wave(progress)),
        ChestTurn = pose.ChestTurn + new Vector3(1.2f * Wave(progress, 2), 0, -Wave(progress, delay: 0.1f)),
        HeadTurn = pose.HeadTurn + new Vector3(Wave(progress, 2, 0.2f), 5 * Wave(progress, delay: 0.3f), 2 * Wave(progress, delay: 0.15f)),
    };

    /// <summary>Swings the hips from side to side over planted feet; <paramref name="side"/> runs from -1 to 1.</summary>
    public static FigurePose Swaying(float side) => Even with
    {
        Hips = new(0.055f * side, -0.045f * (1 - (side * side)), 0.01f),
        HipsTurn = new(4, 8 * side, 11 * side),
        ChestTurn = new(-4, -5 * side, -7 * side),
        HeadTurn = new(-3, 0, 5 * side),
        Legs = Even.LeftLeg with { Knee = new(-0.4f, 0, 0) },
    };
}
