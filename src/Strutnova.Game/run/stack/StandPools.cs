namespace Strutnova.Game.Run;

/// <summary>The names of the stack's pools.</summary>
public static class StandPools
{
    public const string Heels = "Heels_1_Stands";
    public const string Balls = "BallStand";
    public const string RivalBalls = "BallStand2";
    public const string Hit = "HitObstacle";
}
