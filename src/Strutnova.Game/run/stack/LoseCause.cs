namespace Strutnova.Game.Run;

/// <summary>What ended a run, which decides how she goes down.</summary>
public static class LoseCause
{
    public const string Obstacle = "obstacle";
    public const string FlatGround = "flat_ground";
    public const string Bridge = "bridge";
    public const string Slider = "slider";
    public const string Other = "";
}
