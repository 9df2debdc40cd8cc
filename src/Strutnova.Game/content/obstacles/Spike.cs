namespace Strutnova.Game.Content;

/// <summary>An obstacle that stands in one lane.</summary>
public sealed class Spike : Obstacle
{
    protected override void DoInit()
    {
        // In this order the runners steer for the middle of the track, and not for the spike's own lane.
        Init();
        MoveToLane();
    }
}
