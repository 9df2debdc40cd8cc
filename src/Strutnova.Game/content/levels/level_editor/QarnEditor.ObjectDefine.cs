/*
 * Holds the names that NoteConverter compares with a metric's kind, which is its type up to the
 * first separator. Within this namespace the short name ObjectDefine means this class, so the
 * converter reaches the game's cells and codes through aliases.
 */
namespace Strutnova.Game.Content.QarnEditor;

/// <summary>The editor's names for the objects it places.</summary>
public static class ObjectDefine
{
    public const string DIAMOND = "Diamond";
    public const string HEEL = "Heel";
    public const string OBSTACLE = "Obstacle";
    public const string MOVING_OBSTACLE = "MovingObstacle";
    public const string HOLE = "Hole";
    public const string JUMP = "Jump";
    public const string SLOPE = "Slope";
    public const string DOWNSLOPE = "SlopeDown";
    public const string PLATFORM = "pl";
    public const string SPIKE = "Spike";
    public const string BRIDGE = "br";
    public const string ROLLING_BALL = "Ball";
    public const string STAIR = "Stair";
    public const string SINGLE_SOLID_PLATFORM = "sspl";
    public const string LONG_BRIDGE = "LongBridge";
    public const string LONG_SLIDER = "LongSlider";
    /// <summary>
    /// Compared with the metric's whole type, so a type with further parts does not cut a lane.
    /// </summary>
    public const string CUT_LANE = "CutLane";
    public const string SINGLE_PLATFORM = "SinglePlatform";
}
