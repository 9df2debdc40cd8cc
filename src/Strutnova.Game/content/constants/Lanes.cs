namespace Strutnova.Game.Content;

/// <summary>The five lanes of the track, numbered from the left.</summary>
public static class Lanes
{
    public const int Count = Constants.Configs.TOTAL_LANES;
    public const int First = 0;
    public const int Middle = Count / 2;
    public const int Last = Count - 1;
    public const float Width = Constants.Configs.LANE_WIDTH;

    /// <summary>The strip of runway outside each outer lane.</summary>
    public const float Margin = (Constants.Configs.GROUND_WIDTH - Count * Width) / 2;

    public static bool Exists(int lane) => lane is >= First and <= Last;

    /// <summary>The middle of a lane. A lane that does not exist counts as the nearest one that does.</summary>
    public static float X(int lane) => Math.Clamp(lane, First, Last) * Width + Constants.Configs.MIN_X;
}
